/*
 * Checks that goods on their way to the hero are neither lost nor paid twice when a game is
 * killed, restarted or reset. Two tests drive a real hand-over or sale at home and cut it off in
 * the middle, one calls Send and Deliver directly, and one starts from a save that still owes
 * money. They compare what the hero has with what GoodsInFlight still counts, since a parcel must
 * move from one to the other.
 */
namespace Grovara.Tests;

/// <summary>Money and wood in the air between a building and the hero when a game ends under them.</summary>
public sealed class GoodsInFlightTests
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    [Fact]
    public void Logs_in_the_air_at_a_kill_reach_the_hero_and_the_emptied_mill_goes_on_making_wood()
    {
        // The huge stock is cut to the mill's capacity, so the amount expected is read back from
        // WholeUnits.
        using var game = HomeScenario.Start(stock: float.MaxValue);
        var (full, perHour) = (game.Sawmill.WholeUnits, game.Sawmill.CapacityPerHours);
        game.StepOn(game.Sawmill.collectCollision);
        game.Play(0.5);

        game.Interrupt(Interruption.Kill, Hour);
        game.JumpToClearing(0);

        Assert.Equal(full, game.Data.GetTreesAmount(1));
        // A mill that still counted as full could not have gained anything; about one hour's
        // output shows that it was emptied before the kill.
        Assert.InRange(game.Sawmill.WholeUnits, perHour - 1, perHour + 1);
    }

    [Fact]
    public void A_parcel_is_given_once_though_another_of_the_same_worth_is_in_the_air()
    {
        using var game = Playthrough.PastTheHints();
        var (first, second) = (Goods.Money(5), Goods.Money(5));
        GoodsInFlight.Send(first);
        GoodsInFlight.Send(second);

        // The calls run in order, and the second finds its parcel gone. Matching by worth would
        // have taken the other parcel of 5 instead.
        Assert.Equal((true, false), (GoodsInFlight.Deliver(game.Data, first), GoodsInFlight.Deliver(game.Data, first)));
        Assert.Equal((5, 5), (game.Money, GoodsInFlight.Money));
        Assert.True(GoodsInFlight.Deliver(game.Data, second));
        Assert.Equal((10, 0), (game.Money, GoodsInFlight.Money));
    }

    [Fact]
    public void A_sale_left_unpaid_in_a_save_is_paid_once_at_the_start()
    {
        using var game = new Playthrough(Saves.PastTheHints().With("MoneyAmountDouble", "10").With("UnpaidSaleMoney", "32.5"));

        // The 32.5 owed is added to the 10 saved. The restart must not add it again, so the debt
        // has to leave the save once it is paid.
        Assert.Equal(42.5, game.Money);
        game.Restart();
        Assert.Equal(42.5, game.Money);
    }

    [Fact]
    public void A_reset_in_the_middle_of_a_sale_leaves_nothing_in_the_air_for_the_next_sale()
    {
        using var game = HomeScenario.Start(stock: 0, 300);
        game.StepOn(game.Clearing.Shop);
        game.Play(0.3);
        var debug = game.Manager.debugUI;
        game.Press(debug.showMenuButton);
        game.Play(0.4);
        game.Press(debug.tabs[0].activateButton);
        game.Press(debug.resetProgressButton);
        game.Press(debug.confirmResetButton);
        game.WaitForStart();

        game.CloseWindows();
        game.Data.AddTreesAmount(1, 20);
        game.WalkTo(game.Clearing.Shop);
        game.Play(3);

        // Only the 20 logs added after the reset may be paid for; anything left from the sale of
        // 300 would raise the sum.
        var price = game.Sawmill.TreesSettings.GetTreeSetting(1)!.coinsIncomePerWholeTree;
        Assert.Equal((20 * price, 0), (game.Money, GoodsInFlight.Money));
    }
}
