namespace GrovaraGame;

/// <summary>A table of upgrade levels, one row per level.</summary>
public abstract class UpgradesSettings<TRow> : ExtendedSettingsAsset where TRow : UpgradeSetting
{
    public List<TRow> upgradeSettings = [];

    public List<TRow> UpgradeSettings
    {
        get => upgradeSettings;
        set => upgradeSettings = value;
    }

    public (int Lowest, int Highest) EdgesLevels =>
        upgradeSettings is { Count: > 0 } rows ? (rows.Min(row => row.level), rows.Max(row => row.level)) : (1, 1);

    /// <summary>The row of a level, or null when the table has none: past the last row there is nothing to buy.</summary>
    public TRow? Find(int level)
    {
        foreach (var row in upgradeSettings)
        {
            if (row.level == level)
                return row;
        }

        return null;
    }

    /// <summary>The row that stands for a saved level, which may lie outside the table.</summary>
    public TRow Nearest(int level)
    {
        var nearest = upgradeSettings[0];
        foreach (var row in upgradeSettings)
        {
            if (Math.Abs((long)row.level - level) < Math.Abs((long)nearest.level - level))
                nearest = row;
        }

        return nearest;
    }
}
