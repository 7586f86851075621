/*
 * Checks what the wizard's offers cost, what they bring, and how sales behave under hasty clicks,
 * a closed window or a kill. The trading tests start with AtTheCounter, which brings the hero to
 * the wizard, if need be with goods of the test's own, and then buy through the real pads. The
 * tests of drawing and pricing need no visit: they redraw the goods with ForceUpdateShop, or have
 * Priced work out a single offer against the current tables and the wood held.
 */
namespace Grovara.Tests;

public sealed class WizardTradeTests
{
    [Fact]
    public void Wood_is_taken_only_when_it_is_all_there_and_the_trade_survives_a_kill_whole()
    {
        using var game = AtTheCounter();
        var (pad, offer) = (game.WizardWindow.Pads[0], game.Offers[0]);
        var (type, money) = (offer.PriceTreeTypeIndex, game.Money);
        // What the hero already holds is taken off, so he ends a quarter unit short: for a price
        // of 10 with 1 in hand he gets 8.75 and has 9.75. The press must then change nothing.
        game.Data.AddTreesAmount(type, (float)offer.PriceValue - game.Data.GetTreesAmount(type) - 0.25f);
        game.Frame();
        game.Press(pad.buyButton);
        Assert.Equal(money, game.Money);

        game.Data.AddTreesAmount(type, 0.25f);
        game.Frame();
        game.Press(pad.buyButton);
        game.Play(1.2);
        game.KillAndRestart();
        // Both halves of the trade must outlast the kill: the coins are in, and the wood, which
        // was exactly the price, is down to 0.
        Assert.Equal((money + offer.GoodsAmount, 0), (game.Money, game.Data.GetTreesAmount(type)));
    }

    [Fact]
    public void However_fast_the_clicks_come_an_offer_is_sold_once_and_only_while_the_money_lasts()
    {
        using var game = AtTheCounter(() => [SeedFor(10), SeedFor(10), SeedFor(10)]);
        // The points are worked out before the first click, because the pads may move or go once
        // sales begin. The loop below then sends raw pointer events and plays no time between
        // them.
        var buttons = game.WizardWindow.Pads.Select(pad => Canvas.ClickPoint(pad.buyButton)!.Value).ToArray();
        game.Data.Money = 25;
        game.Frame();

        foreach (var row in (int[])[2, 2, 1, 1, 0])
        {
            game.Send(InputEvent.PointerDown(buttons[row]));
            game.Send(InputEvent.PointerUp(buttons[row]));
        }
        game.Play(1);
        // Each offer costs 10. The double click on row 2 sells once and leaves 15, the one on row
        // 1 leaves 5, and row 0 is then too dear: 5 coins, 2 seeds and one offer remain.
        Assert.Equal((5, 2, 1), (game.Money, game.Data.BonusSeeds, game.Offers.Length));
    }

    [Fact]
    public void The_pads_close_up_after_overlapping_sales_even_while_the_window_is_shut()
    {
        using var game = AtTheCounter(() => [SeedFor(1), SeedFor(1), SeedFor(1)]);
        var pads = game.WizardWindow.Pads.ToArray();
        game.Data.Money = 3;
        game.Frame();
        // The middle pad is sold first and the top one three frames later, so the second sale
        // starts while the first is still closing its gap. The window is then shut on both.
        game.Press(pads[1].buyButton);
        game.Frames(3);
        game.Press(pads[0].buyButton);
        game.Press(game.WizardWindow.exitButton);
        game.Play(1);

        Assert.Same(pads[2], Assert.Single(game.WizardWindow.Pads));
        // The last pad has to end in the top place at full size, not stuck halfway through a move.
        Assert.Equal((Vector3.Zero, Vector3.One), (pads[2].LocalPosition, pads[2].LocalScale));
    }

    [Fact]
    public void Amounts_beyond_32_bits_come_out_right()
    {
        // The price of 4e9 wood is already more than an int can hold, and the multiplier of 2
        // makes it bring 8e9 coins.
        static WizardShopItem Fortune() => new()
        {
            priceEntity = new PriceEntity { priceType = PriceType.Tree, treeTypeNumber = 1 },
            priceValue = 4e9,
            goodsEntity = new GoodsEntity { goodsType = GoodsType.Coin, sprite = Icons.Coin },
            calculateMoney = true,
            multiplier = 2,
        };

        using var game = AtTheCounter(() => [Fortune(), SeedFor(6e9, seeds: 1e10)]);
        game.Data.BonusSeeds = 1;
        game.BuyHimOut();

        // BuyHimOut hands over the exact price before each sale, so the 6e9 for the seeds comes
        // and goes and the 8e9 stays. The seeds would be 1 + 1e10, and stop at the largest int.
        Assert.Equal((8e9, 0, int.MaxValue), (game.Money, game.Data.GetTreesAmount(1), game.Data.BonusSeeds));
    }

    [Fact]
    public void A_draw_asks_once_for_each_wood_and_for_none_of_an_earlier_zone_however_few_offers_that_leaves()
    {
        using var game = Playthrough.PastTheHints();
        game.UnlockWood(7);
        game.Data.CurrentZone = 1;
        // Asking for fifty offers is more than the stock can fill under the rules, so a draw that
        // repeated a wood or reached back a zone would show it.
        game.Assets.Wizard.Stock.itemCount = (50, 50);

        for (var draw = 0; draw < 20; draw++)
        {
            game.WizardWindow.ForceUpdateShop();
            var wood = game.Offers.Where(offer => offer.PriceType != PriceType.Coin).Select(offer => offer.PriceTreeTypeIndex);
            // With 7 as the best wood, only 6 and 7 belong to its zone. The draw is repeated
            // twenty times because its outcome may vary.
            Assert.Equal([6, 7], wood.Order());
        }
    }

    [Fact]
    public void Level_sums_stop_at_the_end_of_the_axe_table_and_an_empty_one_is_not_offered_but_sends_him_for_more()
    {
        using var game = Playthrough.PastTheHints();
        var last = game.Assets.Economy.Progression.GetCurrentSetting().AxeUpgradesSettings.UpgradeSettings[^1];
        var stock = game.Assets.Wizard.Stock;
        // Only offers worth two or more axe levels stay, so that each would reach beyond the table
        // from the last level but one.
        stock.wizardShopItems.RemoveAll(offer => offer.goodsEntity.levelsCountEquivalent < 2);

        var soldOut = 0;
        game.WizardWindow.NothingToSell += () => soldOut++;
        game.Data.AxeLevel = last.level - 1;
        game.WizardWindow.ForceUpdateShop();
        // One level is left to buy, so the sum is the cost of that last row alone, and the event
        // has not yet been raised.
        Assert.Equal((last.cost, 0), (Assert.Single(game.Offers).GoodsAmount, soldOut));

        // With nothing left to offer he goes for new goods, as if he had sold out.
        game.Data.AxeLevel = int.MaxValue;
        game.WizardWindow.ForceUpdateShop();
        Assert.Equal((false, 1), (game.WizardWindow.CanSell, soldOut));
    }

    [Fact]
    public void At_every_stage_he_pays_more_for_wood_than_the_stall_but_never_a_fortune()
    {
        using var game = Playthrough.PastTheHints();
        var tables = game.Assets.Economy.Progression.GetCurrentSetting();
        var offers = game.Assets.Wizard.Stock.WizardShopItems.Where(offer => offer.PriceIsTreeAndGoodsAreCoins).ToArray();
        foreach (var wood in tables.TreesSettings.TreesSettingsByTypeNumbers.Skip(2))
        {
            game.UnlockWood(wood.treeTypeNumber);
            // The axe is set to a level that goes with the wood, since the goods of an offer can
            // depend on both. Each offer is then priced anew for this stage.
            game.Data.AxeLevel = (wood.treeTypeNumber - 1) * AutoCompleteSettings.LevelsPerTreeType + 1;
            var nextLevel = tables.AxeUpgradesSettings.Nearest(game.Data.AxeLevel + 1).cost;
            foreach (var offer in offers.Select(game.Priced))
            {
                var paid = tables.TreesSettings.GetTreeSetting(offer.PriceTreeTypeIndex)!;
                var atTheStall = offer.PriceValue * paid.coinsIncomePerWholeTree;
                // If the wood would fetch 40 at the stall and the next level costs 100, the wizard
                // must pay from 44 to 540.
                Assert.InRange(offer.GoodsAmount, 1.1 * atTheStall, atTheStall + 5 * nextLevel);
            }
        }
    }

    [Theory]
    [InlineData(7, 3, 6)]
    [InlineData(9, 2, 7)]
    [InlineData(10, 0, 10)]
    [InlineData(10, 5, 6)]
    public void Lesser_wood_is_never_of_an_earlier_zone_than_the_best(int best, int offset, int expected)
    {
        // The offset is taken from the best wood but stops at the first of its zone: 9 less 2
        // gives 7, while 7 less 3 and 10 less 5 would give 4 and 5, and are both held at 6.
        using var game = Playthrough.PastTheHints();
        game.UnlockWood(best);
        var offer = SeedFor(1);
        offer.priceEntity = new PriceEntity { priceType = PriceType.NLessMostExpensiveTree, expensiveOffset = offset };

        Assert.Equal(expected, game.Priced(offer).PriceTreeTypeIndex);
    }

    [Fact]
    public void A_price_in_trees_costs_what_they_sell_for()
    {
        using var game = Playthrough.PastTheHints();
        var offer = SeedFor(10);
        offer.priceEntity = new PriceEntity { priceType = PriceType.Coin, useEquivalent = true, treeTypeEquivalent = 3 };

        // The price value of 10 counts trees here and not coins. At 4 coins for a tree of type 3
        // that makes 40.
        Assert.Equal(40, game.Priced(offer).PriceValue);
    }

    private static WizardShopItem SeedFor(double coins, double seeds = 1) => new()
    {
        priceEntity = new PriceEntity { priceType = PriceType.Coin },
        priceValue = coins,
        goodsEntity = new GoodsEntity { goodsType = GoodsType.Seed, sprite = PickupIcons.Seed },
        goodsAmount = seeds,
    };

    /// <summary>
    /// The goods must be put in the stock before the hero calls on the wizard. Without offers the
    /// stock keeps its own first goods.
    /// </summary>
    private static Playthrough AtTheCounter(Func<List<WizardShopItem>>? offers = null)
    {
        var game = WizardScenario.AtHisFirstVisit();
        if (offers is not null)
            game.Assets.Wizard.Stock.wizardShopFirstItems = offers();
        game.CallOnTheWizard();
        return game;
    }
}
