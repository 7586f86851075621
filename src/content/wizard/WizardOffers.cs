/*
 * Builds the two lists of offers, one for the first visit and one for later ones. Amounts of wood
 * go through Logs, which turns axe levels into a round number of logs using the progression passed
 * in. Offer and Bargain then fill in an item and hand it to Validated, so no offer enters a list
 * unchecked.
 */
namespace Grovara.Content;

/// <summary>
/// What the wizard sells. He pays about half as much again as the stall, for one armful of wood an offer: a visit is worth
/// an axe level or two. Amounts are counted in levels' worth of the player's best wood, so they follow the tables' tuning.
/// </summary>
internal sealed class WizardOffers(ProgressionSetting progression)
{
    private const int RoundTo = 5;

    /// <summary>
    /// The upgrade cost nearest level LevelsPerTreeType, divided by the coins one whole tree of the
    /// first entry brings.
    /// </summary>
    private readonly double logsPerLevel =
        progression.AxeUpgradesSettings.Nearest(AutoCompleteSettings.LevelsPerTreeType).cost
        / progression.TreesSettings.TreesSettingsByTypeNumbers[0].coinsIncomePerWholeTree;

    /// <summary>
    /// These four make a new object at every read. CoinsWorth and the Gold helpers change what they
    /// get, so a shared object would carry one offer's settings into another.
    /// </summary>
    private static PriceEntity Coins => new() { priceType = PriceType.Coin, sprite = Icons.Coin };
    private static PriceEntity BestWood => new() { priceType = PriceType.MostExpensiveTree };
    private static GoodsEntity Seeds => new() { goodsType = GoodsType.Seed, sprite = PickupIcons.Seed };
    private static GoodsEntity Gold => new() { goodsType = GoodsType.Coin, sprite = WizardIcons.CoinPile };

    /// <summary>Easy bargains, which show what he is good for.</summary>
    public List<WizardShopItem> FirstVisit() =>
    [
        Offer(Wood(type: 3), Logs(0.7), GoldWorth(EquivalentTreeType.TreeType, type: 4), Logs(0.7)),
        Offer(Wood(type: 2), Logs(1), Seeds, 2),
        Offer(Coins, Logs(1.5), Seeds, 1),
    ];

    public List<WizardShopItem> LaterVisits() =>
    [
        Offer(CoinsWorth(EquivalentTreeType.MostExpensiveTree), Logs(0.7), Seeds, 1),
        Offer(CoinsWorth(EquivalentTreeType.NLessMostExpensiveTree, offset: 1), Logs(3), Seeds, 3),
        Offer(BestWood, Logs(1), Seeds, 2),
        Offer(LesserWood(offset: 1), Logs(0.8), Seeds, 1),

        Bargain(BestWood, Logs(2), multiplier: 1.5f),
        Bargain(LesserWood(offset: 1), Logs(2), multiplier: 1.75f),
        Bargain(LesserWood(offset: 2), Logs(2.5), multiplier: 2),
        Bargain(Wood(type: 1), Logs(2), multiplier: 4),
        Offer(LesserWood(offset: 1), Logs(1.5), GoldWorth(EquivalentTreeType.MostExpensiveTree), Logs(1.8)),

        Offer(BestWood, Logs(1.1), GoldForLevels(2)),
        Offer(BestWood, Logs(3), GoldToOutgrowTheBestWood()),
    ];

    /// <summary>
    /// Leave goodsAmount at 0 where the goods work out their own amount, as with GoldForLevels.
    /// </summary>
    private static WizardShopItem Offer(PriceEntity price, double priceValue, GoodsEntity goods, double goodsAmount = 0) =>
        Validated(new() { priceEntity = price, priceValue = priceValue, goodsEntity = goods, goodsAmount = goodsAmount });

    /// <summary>
    /// Sets no amount of gold; calculateMoney and the multiplier stand in for it. The multiplier
    /// grows as the wood gets lesser, from 1.5 for the best to 4 for type 1.
    /// </summary>
    private static WizardShopItem Bargain(PriceEntity wood, double logs, float multiplier) => Validated(
        new() { priceEntity = wood, priceValue = logs, goodsEntity = Gold, calculateMoney = true, multiplier = multiplier });

    private static WizardShopItem Validated(WizardShopItem offer)
    {
        offer.Validate();
        return offer;
    }

    private static PriceEntity Wood(int type) => new() { priceType = PriceType.Tree, treeTypeNumber = type };

    private static PriceEntity LesserWood(int offset) =>
        new() { priceType = PriceType.NLessMostExpensiveTree, expensiveOffset = offset };

    private static PriceEntity CoinsWorth(EquivalentTreeType wood, int offset = 0)
    {
        var price = Coins;
        (price.useEquivalent, price.equivalentTreeType, price.expensiveEquivalentOffset) = (true, wood, offset);
        return price;
    }

    /// <summary>
    /// The type matters only with EquivalentTreeType.TreeType; other callers leave it at 0.
    /// </summary>
    private static GoodsEntity GoldWorth(EquivalentTreeType wood, int type = 0)
    {
        var goods = Gold;
        (goods.useTreeEquivalent, goods.equivalentTreeType, goods.treeTypeEquivalent) = (true, wood, type);
        return goods;
    }

    private static GoodsEntity GoldForLevels(int count)
    {
        var goods = Gold;
        (goods.useLevelEquivalent, goods.equivalentLevelUpgrade) = (true, EquivalentLevelUpgrade.NLevels);
        goods.levelsCountEquivalent = count;
        return goods;
    }

    /// <summary>
    /// Unlike GoldForLevels, this counts in tree types, so levelsCountEquivalent is left alone.
    /// </summary>
    private static GoodsEntity GoldToOutgrowTheBestWood()
    {
        var goods = Gold;
        (goods.useLevelEquivalent, goods.equivalentLevelUpgrade) = (true, EquivalentLevelUpgrade.NTreeTypes);
        return goods;
    }

    /// <summary>A round number of logs that sells for about this many axe levels.</summary>
    private double Logs(double levels) => RoundTo * Math.Max(1, Math.Round(levels * logsPerLevel / RoundTo));
}
