namespace WizardBehaviour;

/// <summary>What an offer gives.</summary>
public sealed class GoodsEntity : SettingsAsset
{
    public required GoodsType goodsType;
    public required Sprite sprite;

    /// <summary>Counts coins as what that many trees sell for.</summary>
    public bool useTreeEquivalent;

    public EquivalentTreeType equivalentTreeType;
    public int treeTypeEquivalent;
    public int expensiveEquivalentOffset;

    /// <summary>Gives the coins that the next axe levels cost.</summary>
    public bool useLevelEquivalent;

    public EquivalentLevelUpgrade equivalentLevelUpgrade;
    public int treeTypesCountEquivalent;
    public int levelsCountEquivalent;

    public int GetEquivalentTreeType(int mostCostTreeIndex) =>
        equivalentTreeType.Resolve(treeTypeEquivalent, expensiveEquivalentOffset, mostCostTreeIndex);

    /// <summary>The last axe level that the coins pay for. It may lie past the table's end.</summary>
    public long GetEquivalentLevel(int axeLevel, int mostCostTreeIndex) =>
        equivalentLevelUpgrade == EquivalentLevelUpgrade.NLevels
            ? (long)axeLevel + levelsCountEquivalent
            : (mostCostTreeIndex + treeTypesCountEquivalent) * AutoCompleteSettings.LevelsPerTreeType + 1;

    /// <summary>Only coins have an equivalent, and only one.</summary>
    public void Validate()
    {
        if (goodsType != GoodsType.Coin || (useTreeEquivalent && useLevelEquivalent))
            useTreeEquivalent = useLevelEquivalent = false;
    }
}

public enum GoodsType
{
    Seed,
    Coin,
}

public enum EquivalentLevelUpgrade
{
    /// <summary>Up to the axe that outgrows the wood some types above the player's best.</summary>
    NTreeTypes,

    /// <summary>A fixed number of levels.</summary>
    NLevels,
}
