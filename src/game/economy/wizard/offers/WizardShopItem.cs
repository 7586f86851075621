/*
 * Turns an offer's settings into the concrete trade that a pad shows and sells. The window calls
 * Initialize each time it considers an offer, since price and goods depend on the player's best
 * unlocked wood and axe level at that moment. The results are kept on the item itself, so a new
 * call overwrites what a pad showing the same item reads. Coin sums may be scaled by the worth of
 * a tree or summed from the axe upgrade table.
 */
namespace WizardBehaviour;

/// <summary>One offer. <see cref="Initialize"/> works out its price and goods for the player's progress.</summary>
public sealed class WizardShopItem : ExtendedSettingsAsset
{
    public required GoodsEntity goodsEntity;
    public double goodsAmount;

    /// <summary>Pays for wood what the shop would, times <see cref="multiplier"/>.</summary>
    public bool calculateMoney;

    public float multiplier = 1;
    public required PriceEntity priceEntity;

    /// <summary>A whole number where the price is wood.</summary>
    public required double priceValue;

    private ZoneSettings zoneSettings = null!;

    public double GoodsAmount { get; private set; }
    public Sprite? GoodsSprite { get; private set; }
    public double PriceValue { get; private set; }

    /// <summary>The tree type number of a price in wood; the largest int for one in coins.</summary>
    public int PriceTreeTypeIndex { get; private set; }

    public Sprite? PriceSprite { get; private set; }

    public PriceType PriceType => priceEntity.priceType;
    public GoodsType GoodsType => goodsEntity.goodsType;
    public bool PriceIsTreeAndGoodsAreCoins => PriceType != PriceType.Coin && GoodsType == GoodsType.Coin;

    public void Validate()
    {
        // The goods settle their own flags first; calculateMoney then survives only for an offer
        // that takes wood and gives coins.
        goodsEntity.Validate();
        calculateMoney &= PriceIsTreeAndGoodsAreCoins;
    }

    public void Initialize(
        ZoneSettings zoneSettings, CommonTreesSettings treesSettings, GameData gameData, AxeUpgradesSettings axeUpgradesSettings)
    {
        // The order matters: the zone settings are needed to find the tree type, the type to find
        // the icon, and both type and price to work out goods paid for wood.
        this.zoneSettings = zoneSettings;
        PriceTreeTypeIndex = GetTreeTypeIndex(gameData.MaxUnlockedTreeType);
        PriceValue = GetPriceValue(treesSettings, gameData.MaxUnlockedTreeType);
        PriceSprite = GetPriceSprite();
        GoodsSprite = GetGoodsSprite();
        GoodsAmount = GetGoodsAmount(treesSettings, gameData, axeUpgradesSettings);
    }

    public int GetTreeTypeIndex(int mostCostTreeIndex) => PriceType switch
    {
        PriceType.Tree => priceEntity.treeTypeNumber,
        PriceType.MostExpensiveTree => mostCostTreeIndex,
        PriceType.NLessMostExpensiveTree =>
            Math.Max(mostCostTreeIndex - priceEntity.expensiveOffset, FirstTypeInZoneOf(mostCostTreeIndex)),
        _ => int.MaxValue,
    };

    public double GetPriceValue(CommonTreesSettings treesSettings, int mostCostTreeIndex) =>
        PriceType == PriceType.Coin && priceEntity.useEquivalent
            ? priceValue * WorthOf(priceEntity.GetEquivalentTreeType(mostCostTreeIndex), treesSettings)
            : priceValue;

    public Sprite? GetPriceSprite() =>
        PriceType == PriceType.Coin ? priceEntity.sprite : zoneSettings.GetTreeIcon(PriceTreeTypeIndex - 1);

    public Sprite GetGoodsSprite() => goodsEntity.sprite;

    public double GetGoodsAmount(CommonTreesSettings treesSettings, GameData gameData, AxeUpgradesSettings axeUpgradesSettings)
    {
        // Wood is paid for by its worth: 50 logs worth 4 coins each at a multiplier of 1.5 give
        // 300 coins.
        if (calculateMoney && PriceIsTreeAndGoodsAreCoins)
            return PriceValue * multiplier * WorthOf(PriceTreeTypeIndex, treesSettings);

        return goodsEntity switch
        {
            { goodsType: GoodsType.Coin, useTreeEquivalent: true } =>
                goodsAmount * WorthOf(goodsEntity.GetEquivalentTreeType(gameData.MaxUnlockedTreeType), treesSettings),
            { goodsType: GoodsType.Coin, useLevelEquivalent: true } => CostOfNextLevels(gameData, axeUpgradesSettings),
            _ => goodsAmount,
        };
    }

    private static double WorthOf(int treeType, CommonTreesSettings treesSettings) =>
        treesSettings.GetTreeSetting(treeType)?.coinsIncomePerWholeTree ?? 0;

    /// <summary>
    /// With 5 fields to a zone, type 8 gives 8 - 7 % 5 = 6, and type 10 gives 6 as well.
    /// </summary>
    private int FirstTypeInZoneOf(int treeType) => treeType - (treeType - 1) % zoneSettings.FieldsInZoneCount;

    private double CostOfNextLevels(GameData gameData, AxeUpgradesSettings axeUpgradesSettings)
    {
        var owned = gameData.AxeLevel;
        var last = goodsEntity.GetEquivalentLevel(owned, gameData.MaxUnlockedTreeType);
        // Owned level 12 and last level 15 add up the costs of rows 13, 14 and 15. Levels past the
        // table's end add nothing, so the sum may be 0, which makes the offer unsuitable for a
        // random draw.
        return axeUpgradesSettings.UpgradeSettings.Where(row => row.level > owned && row.level <= last).Sum(row => row.cost);
    }
}
