namespace GrovaraGame;

/// <summary>How long one pickup of a timed bonus lasts.</summary>
public sealed class BonusSettings : ABTestSettings<BonusABTestSetting>;

/// <summary>One variant of <see cref="BonusSettings"/>.</summary>
public sealed class BonusABTestSetting : ABTestSetting
{
    /// <summary>In seconds, above 0.</summary>
    public float bonusDuration;

    public float BonusDuration => bonusDuration;
}
