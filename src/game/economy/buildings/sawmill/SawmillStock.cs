namespace GrovaraGame;

/// <summary>
/// The game's one saved sawmill stock, with the time at which it was stored. Whichever sawmill asks, and whenever,
/// it is what that time has made of it since.
/// </summary>
internal static class SawmillStock
{
    private const string savedCapacityPrefsKey = "SaveCapacity";
    private const string StoreTimeKey = "SaveCapacityTime";

    public static bool CapacitySaved => Preferences.HasKey(savedCapacityPrefsKey);

    public static float SavedCapacity =>
        Preferences.GetFloat(savedCapacityPrefsKey) is > 0 and var stock && float.IsFinite(stock) ? stock : 0;

    /// <summary>Never negative. A save from before the time was kept counts from when the game was last left.</summary>
    public static double TimeSinceLastEnter => StoredValue.TryGetTicks(StoreTimeKey, out var stored)
        ? Math.Max(0, (WallClock.UtcNow - stored).TotalSeconds)
        : ChunkDataUtils.TimeSinceLastExit;

    public static double Now(SawmillUpgradeSetting row) => CapacitySaved
        ? Math.Min(SavedCapacity + TimeSinceLastEnter * row.idleIncomePerHour / TimeSpan.SecondsPerHour, row.maxCapacity)
        : 0;

    public static void Store(double stock)
    {
        Preferences.SetFloat(savedCapacityPrefsKey, (float)stock);
        StoredValue.SetLong(StoreTimeKey, WallClock.UtcNow.Ticks);
    }
}
