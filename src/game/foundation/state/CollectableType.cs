namespace GrovaraGame;

/// <summary>The kinds of pickup. The names of the timed bonuses are part of their saved keys.</summary>
public enum CollectableType
{
    TreePart,
    BonusTreePart,
    BonusTreeSeed,
    AttackSpeedBonus,
    DamageBonus,
    RainBonus,
    RangeBonus,
    MoneyBonus,
}
