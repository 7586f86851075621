namespace GrovaraGame;

/// <summary>The record of the publisher's rate-the-app dialog, which never opens by itself.</summary>
public static class RateDialog
{
    private static readonly TimeKey ShownAtKey = new("RateDialogShownAt");

    /// <summary>The local-clock ticks of the last showing, or 0 when there has been none.</summary>
    public static long ShownAt => ShownAtKey.Ticks;

    public static void RecordShowing() => ShownAtKey.Set(WallClock.Now);
}
