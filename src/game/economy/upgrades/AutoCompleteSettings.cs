namespace GrovaraGame;

/// <summary>
/// The few numbers from which the tree, axe and sawmill tables are worked out. Each tree type is twice as tough and
/// twice as dear as the one before, and four axe levels make up for one type.
/// </summary>
public sealed class AutoCompleteSettings : SettingsAsset
{
    public const int LevelsPerTreeType = 4;

    // The wizard prices his offers by axe levels well ahead of the player's, so the table runs on past the last tree.
    private const int SpareAxeLevels = 4 * LevelsPerTreeType + 2;
    private const double MinutesPerHour = 60;

    public required AxeUpgradesSettings axeUpgradesSettings;
    public required SawmillUpgradesSettings sawmillSettings;
    public required CommonTreesSettings treesSettings;

    /// <summary>Hits that fell the first tree type at axe level 1.</summary>
    public int startCountHitsForTrees = 5;

    public required int treesCount;

    /// <summary>Coins for one tree of the first type.</summary>
    public int startTreeCost = 1;

    /// <summary>The price of axe level 2.</summary>
    public double startAxeCost = 10;

    /// <summary>How much faster than the price of wood the axe's price grows, as a factor per tree type.</summary>
    public double increaseAxeCostPerTreeType = 1;

    /// <summary>Minutes in which the sawmill earns what the first axe upgrade is worth at its level.</summary>
    public int minutesForOneGrade = 10;

    public int maxCapacityInHours = 3;
    public double axsCostToSawmillCostFactor = 1;

    /// <summary>The shortest and the longest time in which a felled tree grows back, in seconds.</summary>
    public required Vector2 growTimeRange;

    /// <summary>Fills the three tables, keeping the upgrade rows that are locked.</summary>
    public void FillTables()
    {
        var sawmillLevels = treesCount * LevelsPerTreeType;
        treesSettings.treesSettingsByTypeNumbers = [.. Enumerable.Range(1, treesCount).Select(TreeRow)];
        treesSettings.Validate();
        Fill(axeUpgradesSettings, sawmillLevels + SpareAxeLevels, AxeRow);
        Fill(sawmillSettings, sawmillLevels, SawmillRow);
    }

    private static void Fill<TRow>(UpgradesSettings<TRow> table, int levels, Func<int, TRow> makeRow) where TRow : UpgradeSetting
    {
        TRow RowOf(int level) => table.Find(level) is { lockRecalculationInEditor: true } locked ? locked : makeRow(level);

        table.UpgradeSettings = [.. Enumerable.Range(1, levels).Select(RowOf)];
        foreach (var row in table.UpgradeSettings)
            row.Validate();
    }

    private TreeSetting TreeRow(int type) => new()
    {
        treeTypeNumber = type,
        lives = startCountHitsForTrees * Worth(type),
        coinsIncomePerWholeTree = startTreeCost * Worth(type),
        growTimeRange = growTimeRange,
    };

    private AxeUpgradeSetting AxeRow(int level) => new()
    {
        level = level,
        cost = Math.Round(AxeCost(level)),
        damage = Math.Round(Strength(level), 1),
    };

    private SawmillUpgradeSetting SawmillRow(int level)
    {
        var type = (level - 1) / LevelsPerTreeType + 1;
        var treesPerGrade = startAxeCost * Strength(level) / (startTreeCost * Worth(type));
        var treesPerHour = (float)Math.Ceiling(treesPerGrade * MinutesPerHour / minutesForOneGrade);
        return new SawmillUpgradeSetting
        {
            level = level,
            treeTypeIndex = type,
            cost = Math.Round(AxeCost(level) * axsCostToSawmillCostFactor),
            idleIncomePerHour = treesPerHour,
            maxCapacity = treesPerHour * maxCapacityInHours,
        };
    }

    private double AxeCost(int level) =>
        level == 1 ? 0 : startAxeCost * Math.Pow(2 * increaseAxeCostPerTreeType, (level - 2.0) / LevelsPerTreeType);

    private static double Worth(int treeType) => Math.Pow(2, treeType - 1);

    private static double Strength(int level) => Math.Pow(2, (level - 1.0) / LevelsPerTreeType);
}
