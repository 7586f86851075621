namespace GrovaraGame;

/// <summary>What each axe level costs and how hard it hits.</summary>
public sealed class AxeUpgradesSettings : UpgradesSettings<AxeUpgradeSetting>
{
    public AxeUpgradeSetting? GetAxeUpgradeSetting(int grindstoneLevel) => Find(grindstoneLevel);
}

/// <summary>One axe level.</summary>
public sealed class AxeUpgradeSetting : UpgradeSetting
{
    /// <summary>The damage of one hit, before the weapon's own factor.</summary>
    public required double damage;
}
