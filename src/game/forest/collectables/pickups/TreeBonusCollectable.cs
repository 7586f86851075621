namespace GrovaraGame;

/// <summary>A pickup that starts or extends a timed bonus.</summary>
public sealed class TreeBonusCollectable : TreeCollectable
{
    public required BonusSettings bonusSettings;
    public float effectMultiplier = 1;

    public float EffectMultiplier => effectMultiplier;

    public float BonusDuration => bonusSettings.GetCurrentSetting().BonusDuration;
}
