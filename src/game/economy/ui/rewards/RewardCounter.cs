namespace GrovaraGame;

/// <summary>The HUD's counters that a reward flies to, or a price from.</summary>
public enum RewardCounter
{
    Money,
    Wood,
    Seeds,
    Weapons,
}
