namespace GrovaraGame;

/// <summary>The record of the publisher's rate-the-app dialog, which never opens by itself.</summary>
public static class RateDialog
{
    private const string ShownAtKey = "RateDialogShownAt";

    /// <summary>The local-clock ticks of the last showing, or 0 when there has been none.</summary>
    public static long ShownAt => StoredValue.GetLong(ShownAtKey);

    public static void RecordShowing() => StoredValue.SetLong(ShownAtKey, WallClock.Now.Ticks);
}
