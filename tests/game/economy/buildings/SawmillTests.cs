/*
 * Checks the sawmill's stock: how it grows while the player is away, how it is capped and shown as
 * logs, and how it passes to the hero. Most tests start with a known stock through HomeScenario,
 * cut play off or move the hero, and then compare his wood with what the mill still has. Between
 * the two, units must be neither lost nor doubled. The mill goes on working while a test plays, so
 * stocks that grow are compared with a margin of Meanwhile, and collected amounts mostly exactly.
 */
using System.Globalization;

namespace Grovara.Tests;

public sealed class SawmillTests
{
    /// <summary>Units that the mill may finish in the few seconds that a test plays.</summary>
    private const int Meanwhile = 1;

    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    [Theory]
    [InlineData(Interruption.Minimize, 0)]
    [InlineData(Interruption.Quit, 0)]
    [InlineData(Interruption.QuitWhileMinimized, 0)]
    [InlineData(Interruption.Kill, 0)]
    [InlineData(Interruption.Minimize, 2)]
    [InlineData(Interruption.Quit, 2)]
    [InlineData(Interruption.Kill, 2)]
    public void An_hour_away_makes_an_hour_of_wood(Interruption how, int zone)
    {
        using var game = HomeScenario.Start(stock: 20);
        var perHour = game.Sawmill.CapacityPerHours;
        // For zone 2 the hero first goes well past that clearing, so the hour passes with the home
        // far behind him.
        if (zone > 0)
        {
            game.JumpToClearing(zone);
            game.Hero.Position += new Vector3(0, 0, 70);
            game.Play(1);
        }

        game.Interrupt(how, Hour);
        game.JumpToClearing(0);

        AssertStock(game, 20 + perHour);
    }

    [Fact]
    public void The_stock_stops_at_the_capacity_and_a_clock_set_back_takes_nothing_from_it()
    {
        using var game = HomeScenario.Start(stock: 20);
        // A negative absence sets the clock back a day. The stock must not shrink, and the next
        // hour must count from the earlier time; counted from the old one, it would add nothing
        // until the clock caught up.
        game.Restart(away: -24 * Hour);
        AssertStock(game, 20);

        game.Restart(away: Hour);
        AssertStock(game, 20 + game.Sawmill.CapacityPerHours);

        game.Minimize(1000 * Hour);
        Assert.Equal("{0}/{0}".FormatWith(game.Sawmill.MaxCapacity), game.Sawmill.capacityLabels[0].Text);
        // At full capacity each slot shows exactly one log.
        Assert.All(game.Sawmill.treesRoot.Children, slot => Assert.Single(slot.Children));
        Assert.Equal(TimeSpan.Zero, game.Clearing.TimeForMaxCapacity());
    }

    [Theory]
    [InlineData(20f, 20, 1)]
    [InlineData(-500f, 0, 1)]
    [InlineData(null, 0, 0)]
    public void An_undated_stock_counts_from_the_last_exit(float? saved, int units, int hoursCounted)
    {
        // The save has a time of exit but none for the stock, set an hour before the time at which
        // a ManualClock starts. A stock of -500 counts as 0 and still gains that hour, while a
        // save without a stock gains nothing.
        var lastExit = new ManualClock().GetLocalNow().DateTime - Hour;
        var save = Saves.PastTheHints().With("LastExitTime", lastExit.Ticks.ToString(CultureInfo.InvariantCulture));
        using var game = new Playthrough(saved is { } stock ? save.With(HomeScenario.StockKey, stock) : save);

        AssertStock(game, units + hoursCounted * game.Sawmill.CapacityPerHours);
    }

    [Theory]
    [InlineData(Interruption.Minimize, 0.6)]
    [InlineData(Interruption.Quit, 0.1)]
    [InlineData(Interruption.Quit, 0.6)]
    [InlineData(Interruption.Kill, 0.1)]
    [InlineData(Interruption.Kill, 0.6)]
    [InlineData(Interruption.Kill, 2)]
    public void A_hand_over_that_is_cut_off_gives_every_unit_once(Interruption how, double afterSeconds)
    {
        using var game = HomeScenario.Start(stock: 503);
        game.StepOn(game.Sawmill.collectCollision);
        game.Play(afterSeconds);

        game.Interrupt(how);
        game.JumpToClearing(0);
        // Units that had not left the mill when play was cut off are fetched now, so the two parts
        // must add up to 503 wherever the cut fell.
        game.WalkTo(game.Sawmill.collectCollision);
        game.Play(2);

        Assert.Equal((503, 0), (game.Data.GetTreesAmount(1), game.Sawmill.WholeUnits));
    }

    /// <summary>The logs shown are the stock's share of the slots, and the units that do not divide ride on the last to fly.</summary>
    [Theory]
    [InlineData(7.9f)]
    [InlineData(450.5f)]
    [InlineData(503)]
    public void The_stock_is_spread_over_its_logs_and_the_first_slots_carry_the_spare_units(float stock)
    {
        using var game = HomeScenario.Start(stock);
        var mill = game.Sawmill;
        var (whole, slots) = ((int)stock, mill.treesRoot.Children.Count());
        // Rounding up shows a log for even a small stock. If the capacity were 1000 and there were
        // 50 slots, 503 units would fill 25.15 slots and so show 26 logs.
        var logs = (int)Math.Ceiling(whole / (double)mill.MaxCapacity * slots);
        Assert.Equal(logs, mill.treesRoot.Children.Count(slot => slot.Children.Any()));

        var (landed, held) = (new List<int>(), 0f);
        // The event reports the new total, so each landing is the difference from the total
        // before. The right side is evaluated before held is replaced, which makes the one-line
        // swap work.
        game.Data.TreesAmountChanged += (_, amount, _) => (landed, held) = ([.. landed, (int)MathF.Round(amount - held)], amount);
        game.StepOn(mill.collectCollision);
        game.Play(3);

        var (each, spare) = Math.DivRem(whole, logs);
        // In the same example 503 over 26 logs is 19 each with 9 to spare: 17 landings of 19 come
        // first, then 9 of 20.
        Assert.Equal([.. Enumerable.Repeat(each, logs - spare), .. Enumerable.Repeat(each + 1, spare)], landed);
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_hand_over_takes_all_of_it_along()
    {
        using var game = HomeScenario.Start(stock: 503);
        game.StepOn(game.Sawmill.collectCollision);
        game.Play(0.1);

        game.JumpToClearing(1);
        game.JumpToClearing(0);

        // After 0.1 seconds the hand-over is still under way; going to the next clearing must
        // finish it, and the slots must not be refilled on the way back.
        Assert.Equal((503, 0), (game.Data.GetTreesAmount(1), game.Sawmill.WholeUnits));
        Assert.All(game.Sawmill.treesRoot.Children, slot => Assert.Empty(slot.Children));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_that_brings_finer_wood_first_hands_over_the_old(bool killedMeanwhile)
    {
        using var game = Playthrough.PastTheHints();
        // The first level that makes wood 2 is the one to buy, so the game is put one level below
        // it with exactly its price.
        var finer = game.Sawmill.UpgradeSettings.UpgradeSettings.First(row => row.treeTypeIndex == 2);
        (game.Data.SawmillLevel, game.Data.Money) = (finer.level - 1, finer.cost);
        game.Minimize(Hour);
        game.WalkTo(game.Sawmill.collisionEvent);
        game.Play(0.5);
        // Read just before the purchase, since the hour away has filled the mill with wood 1, and
        // this is the amount the hero must receive.
        var stock = game.Sawmill.WholeUnits;

        game.Press(game.Hud.sawmillUpgradeUI.buyUpgradeButton);
        // The kill comes straight after the press, with no play between, so the old wood must
        // already be on record by then.
        if (killedMeanwhile)
            game.Interrupt(Interruption.Kill);
        game.Play(2);

        Assert.Equal((stock, 0, 0), (game.Data.GetTreesAmount(1), game.Data.GetTreesAmount(2), game.Money));
        Assert.Equal("0/{0}".FormatWith(finer.maxCapacity), game.Sawmill.capacityLabels[0].Text);
    }

    [Theory]
    [InlineData(Interruption.Minimize)]
    [InlineData(Interruption.Quit)]
    public void A_second_sawmill_in_the_pool_does_not_bring_back_a_collected_stock(Interruption how)
    {
        using var game = HomeScenario.Start(stock: 100);
        var first = game.Clearing;
        // Half a zone on, the home has left the world and waits in the pool, from which the next
        // line takes it.
        game.JumpTo(new Vector2(0, Forest.ZoneLength / 2));
        // With the parked clearing taken, home has to be built anew.
        Assert.Same(first, ObjectPool.PullOrCreate(game.Assets.World.Generation.BuildingsChunkTemplate));
        first.SetActive(false);
        game.JumpToClearing(0);
        Assert.NotSame(first, game.Clearing);
        // The pool now holds a mill that last knew a stock of 100, while another serves as home.
        // Its old figure must not overwrite the stock once that has been collected.
        ObjectPool.Push(first);

        game.WalkTo(game.Sawmill.collectCollision);
        game.Play(2);
        game.JumpToClearing(0);
        game.Interrupt(how, Hour);

        Assert.InRange(game.Data.GetTreesAmount(1), 100, 100 + Meanwhile);
        // Only the hour's output may be there; 100 more would mean that the parked mill's stock
        // had come back.
        AssertStock(game, game.Sawmill.CapacityPerHours);
    }

    [Fact]
    public void A_locked_clearing_knows_when_the_sawmill_at_home_is_full()
    {
        using var game = HomeScenario.Start(stock: 100);
        var untilFull = game.Clearing.TimeForMaxCapacity();
        game.JumpToClearing(1);

        game.Restart(away: Hour);
        game.Minimize(Hour / 2);

        Assert.Equal(1, game.Clearing.BuildingIndex);
        // An hour across the restart and half an hour minimized make 1.5 hours less to wait,
        // though the hero stands at clearing 1 and not at the mill. The 20 seconds allow for the
        // time played.
        Assert.Equal((untilFull - 1.5 * Hour).TotalSeconds, game.Clearing.TimeForMaxCapacity().TotalSeconds, tolerance: 20);
    }

    /// <summary>
    /// Both ends are included: the stock may exceed the expected units by one but not fall below
    /// them. The hero must be at the home, as Sawmill is read from the current clearing.
    /// </summary>
    private static void AssertStock(Playthrough game, float units) =>
        Assert.InRange(game.Sawmill.WholeUnits, units, units + Meanwhile);
}
