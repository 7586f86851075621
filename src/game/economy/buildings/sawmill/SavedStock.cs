namespace GrovaraGame;

/// <summary>
/// The one stock of the game's sawmills, saved with its date. What it has grown to follows from these two alone, whichever
/// sawmill asks and wherever the hero has been meanwhile.
/// </summary>
public static class SavedStock
{
    public const string savedCapacityPrefsKey = "SaveCapacity";

    private const string TimeKey = "SaveCapacityTime";

    public static bool Exists => Preferences.HasKey(savedCapacityPrefsKey);

    /// <summary>In units of wood. Setting it dates it now.</summary>
    public static float Units
    {
        get => Math.Max(0, Preferences.GetFloat(savedCapacityPrefsKey));
        set
        {
            Preferences.SetFloat(savedCapacityPrefsKey, value);
            StoredValue.SetLong(TimeKey, WallClock.UtcNow.Ticks);
        }
    }

    /// <summary>In seconds; 0 when the clock has been set back since.</summary>
    public static double Age =>
        StoredValue.TryGetTicks(TimeKey, out var time) ? Math.Max(0, (WallClock.UtcNow - time).TotalSeconds) : 0;

    /// <summary>Older saves have no date: their stock is as old as the last exit. Call it before that is saved anew.</summary>
    public static void DateIfUndated()
    {
        if (!Exists || StoredValue.TryGetTicks(TimeKey, out _))
            return;

        var away = TimeSpan.FromSeconds(ChunkDataUtils.TimeSinceLastExit);
        StoredValue.SetLong(TimeKey, Math.Max(0, WallClock.UtcNow.Ticks - away.Ticks));
    }
}
