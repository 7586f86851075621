namespace GrovaraGame;

/// <summary>Reads the timed bonuses as plain factors.</summary>
internal static class BonusMultipliers
{
    /// <summary>The bonus's multiplier while it runs, and 1 otherwise.</summary>
    public static float MultiplierOf(this IBonusDataContainer bonuses, CollectableType type) =>
        bonuses.TryGetBonusData(type) is { IsActive: true } bonus ? bonus.EffectMultiplier : 1;
}
