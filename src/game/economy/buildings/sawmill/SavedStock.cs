namespace GrovaraGame;

/// <summary>
/// The one stock of the game's sawmills, saved with its date. What it has grown to follows from these two alone, whichever
/// sawmill asks and wherever the hero has been meanwhile.
/// </summary>
public static class SavedStock
{
    private static readonly FloatKey StockKey = new("SaveCapacity", least: 0);
    private static readonly TimeKey DateKey = new("SaveCapacityTime");

    public static bool Exists => StockKey.Exists;

    /// <summary>In units of wood. Setting it dates it now.</summary>
    public static float Units
    {
        get => StockKey.Value;
        set
        {
            StockKey.Value = value;
            DateKey.Set(WallClock.UtcNow);
        }
    }

    /// <summary>In seconds; 0 when the clock has been set back since.</summary>
    public static double Age =>
        DateKey.TryGet(out var time) ? Math.Max(0, (WallClock.UtcNow - time).TotalSeconds) : 0;

    /// <summary>Older saves have no date: their stock is as old as the last exit. Call it before that is saved anew.</summary>
    public static void DateIfUndated()
    {
        if (!Exists || DateKey.TryGet(out _))
            return;

        var away = TimeSpan.FromSeconds(ChunkDataUtils.TimeSinceLastExit);
        DateKey.Ticks = Math.Max(0, WallClock.UtcNow.Ticks - away.Ticks);
    }
}
