namespace GrovaraGame;

/// <summary>The table of wood types: how tough each is, what it sells for and how soon it grows back.</summary>
public sealed class CommonTreesSettings : ExtendedSettingsAsset
{
    public List<TreeSetting> treesSettingsByTypeNumbers = [];

    /// <summary>The share of a common tree's parts that come off before the fatal hit.</summary>
    public float percentOfTreeSeparatesBeforeDemolishing;

    public IReadOnlyList<TreeSetting> TreesSettingsByTypeNumbers => treesSettingsByTypeNumbers;

    public int WoodTypeNumbersAmount => treesSettingsByTypeNumbers.Count;

    public TreeSetting? GetTreeSetting(int treeTypeNumber)
    {
        foreach (var setting in treesSettingsByTypeNumbers)
        {
            if (setting.treeTypeNumber == treeTypeNumber)
                return setting;
        }

        Log.Error($"No setting found for tree type number: {treeTypeNumber}");
        return null;
    }

    public Vector2 GetGrowTimeRange(int treeTypeNumber) => GetTreeSetting(treeTypeNumber)?.growTimeRange ?? Vector2.Zero;

    /// <summary>Reports every row that would charge the player for selling its wood.</summary>
    public void Validate()
    {
        foreach (var setting in treesSettingsByTypeNumbers.Where(row => row.coinsIncomePerWholeTree < 0))
            Log.Error(FormattableString.Invariant($"{setting.Name} cost value = {setting.coinsIncomePerWholeTree}"));
    }
}
