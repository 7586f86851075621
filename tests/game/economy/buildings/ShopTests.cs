/*
 * Plays sales at the wood shop in a simulated game: a test fills the stock, brings the hero onto
 * the pad, lets game time run, then compares money and stock with the configured prices. A sale is
 * spread over time, so time must pass between stepping on the pad and checking the money. PriceOf
 * gives the expected price of a log, and Wealth adds money, logs in flight and logs in stock, so a
 * half-finished sale can be checked too.
 */
namespace Grovara.Tests;

public sealed class ShopTests
{
    [Fact]
    public void Whole_units_are_sold_at_their_prices_and_fractions_stay()
    {
        using var game = HomeScenario.Start(stock: 0, 30.6f, 0.9f, 10);

        game.WalkTo(game.Clearing.Shop);
        game.WalkTo(game.Clearing.TeleportTarget);
        game.Play(3);

        // Of 30.6, 0.9 and 10 units, 30, 0 and 10 are paid for. The remainders are rounded to
        // three places because float amounts such as 30.6 - 30 are not exact.
        Assert.Equal(30 * PriceOf(game, 1) + 10 * PriceOf(game, 3), game.Money);
        Assert.Equal(game.Money, Preferences.GetInt("TotalEarnMoney"));
        Assert.Equal([0.6, 0.9, 0], new[] { 1, 2, 3 }.Select(type => Math.Round(game.Data.GetTreesAmount(type), 3)));
    }

    [Fact]
    public void Each_batch_leaves_the_stock_at_its_start_and_is_paid_as_its_log_lands_in_one_sale_at_a_time()
    {
        using var game = HomeScenario.Start(stock: 0, 30.6f, 0, 10);
        var shop = game.Clearing.shop.shopSettings;
        (shop.maxBuyoutProcessTime, shop.expectedBetweenTreesDaley) = (2, 0.1f);
        var held = new[] { 1, 2, 3 }.ToDictionary(type => type, game.Data.GetTreesAmount);
        var (taken, paid) = (new List<(double Time, int Type, int Units)>(), new List<(double Time, double Money)>());
        // The event reports the new amount, not the change. Both right-hand values are worked out
        // before either is assigned, so the difference uses the old amount: 30.6 falling to 27.6
        // records 3 units.
        game.Data.TreesAmountChanged += (type, amount, _) =>
            (taken, held[type]) = ([.. taken, (Time.Now, type, (int)MathF.Round(held[type] - amount))], amount);
        game.Data.MoneyAmountIncreased += money => paid.Add((Time.Now, money));

        // A second touch in the middle of the sale neither starts it over nor runs a second one beside it.
        game.StepOn(game.Clearing.Shop);
        // Fifteen batches 0.1 s apart need about 1.4 s, so after 0.45 s the sale is still running.
        game.Play(0.45);
        game.Hero.Position += new Vector3(0, 0, -4);
        game.Frames(3);
        game.StepOn(game.Clearing.Shop);
        game.Play(3);

        // Ten batches of 3 of the first wood and five of 2 of the third, as the shop's pace divides them.
        Assert.Equal([.. Enumerable.Repeat((1, 3), 10), .. Enumerable.Repeat((3, 2), 5)],
            taken.Select(batch => (batch.Type, batch.Units)));
        // Changes fall on frames, so a gap may be off by one frame of 1/60 s; 1e-9 absorbs
        // rounding.
        Assert.All(taken.Zip(taken.Skip(1)), pair => Assert.Equal(0.1, pair.Second.Time - pair.First.Time, 1 / 60.0 + 1e-9));
        Assert.Equal(taken.Select(batch => batch.Units * PriceOf(game, batch.Type)), paid.Select(payment => payment.Money));
        Assert.All(taken.Zip(paid), pair => Assert.Equal(shop.treeFlyTime, pair.Second.Time - pair.First.Time, 1 / 60.0 + 1e-9));
    }

    [Fact]
    public void An_empty_visit_does_not_close_the_shop()
    {
        using var game = Playthrough.PastTheHints();
        game.WalkTo(game.Clearing.Shop);
        game.WalkTo(game.Clearing.TeleportTarget);

        // The earlier visit had nothing to sell, so this single log shows whether the shop still
        // serves a second one.
        game.Data.AddTreesAmount(1, 1);
        game.WalkTo(game.Clearing.Shop);

        game.WaitUntil(() => game.Money == PriceOf(game, 1), seconds: 2);
    }

    [Fact]
    public void A_fortune_is_paid_in_full_while_the_lifetime_total_stops_at_its_limit()
    {
        using var game = Playthrough.PastTheHints();
        game.Data.AddTreesAmount(30, 500);

        game.WalkTo(game.Clearing.Shop);
        game.Play(3);

        // The lifetime total is stored as an int and must stop at 2147483647 instead of wrapping,
        // while the money holds the full sum.
        Assert.Equal((500 * PriceOf(game, 30), int.MaxValue), (game.Money, Preferences.GetInt("TotalEarnMoney")));
    }

    [Theory]
    [InlineData(Interruption.Minimize)]
    [InlineData(Interruption.Quit)]
    [InlineData(Interruption.Kill)]
    public void A_sale_that_is_cut_off_again_and_again_pays_for_every_log_once(Interruption how)
    {
        using var game = HomeScenario.Start(stock: 0, 300, 70);
        var worth = Wealth(game);

        // Before the first log lands, in full flow, and as the last ones come down.
        foreach (var seconds in (double[])[0.1, 0.7, 2.1])
        {
            // The jump takes the hero off the pad, so that stepping on it starts a new visit in
            // each round.
            game.JumpToClearing(0);
            game.StepOn(game.Clearing.Shop);
            game.Play(seconds);
            game.Interrupt(how);
            Assert.Equal(worth, Wealth(game));
        }

        game.Play(3);
        game.Restart();
        // The stock began with whole logs only, so once everything has landed the money alone
        // equals the starting worth.
        Assert.Equal((worth, worth), (game.Money, Wealth(game)));
    }

    [Fact]
    public void A_sale_goes_on_when_the_home_is_left_far_behind()
    {
        using var game = HomeScenario.Start(stock: 0, 300);
        game.StepOn(game.Clearing.Shop);
        game.Play(0.3);

        game.JumpToClearing(1);
        game.Play(2);

        Assert.Equal(300 * PriceOf(game, 1), game.Money);
    }

    /// <summary>
    /// Prices come from the current progression setting, so a price change needs no change in these
    /// tests.
    /// </summary>
    private static double PriceOf(Playthrough game, int type) =>
        game.Assets.Economy.Progression.GetCurrentSetting().TreesSettings.GetTreeSetting(type)!.coinsIncomePerWholeTree;

    // A hero who is restarted on the pad has logs in the air again at once.
    private static double Wealth(Playthrough game) => game.Money + GoodsInFlight.Money
        + game.Data.GetTreeTypesInInventory().Sum(type => game.Data.GetTreesAmount(type) * PriceOf(game, type));
}
