/*
 * Checks the game's pace and repeatability with a bot that plays the campaign. The bot records its
 * purchases, which Pacing.Misses judges, and the theory feeds that judge with invented purchases
 * to show that it speaks up. The seed test compares whole saves after two teleports.
 */
namespace Grovara.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void A_sensible_player_earns_the_second_home_at_the_intended_pace()
    {
        using var game = Playthrough.New();
        var bot = new CampaignBot(game);

        bot.PlayUntil(() => bot.Homes == 2);

        Assert.Empty(Pacing.Misses(bot.Purchases));
        Assert.Contains(bot.Purchases, purchase => purchase.Ware == Ware.Sawmill);
        Assert.True(bot.Teleports > 0);
        Assert.Equal(0, HeroWeapons.All[game.Data.CurrentWeaponIndex].FoundInZone);
        // What was earned less what was spent must be what is left, so no money appears or
        // vanishes on the way.
        Assert.Equal(game.Data.AllEarnedMoney - bot.Purchases.Sum(purchase => purchase.Price), game.Money, precision: 6);
    }

    [Fact]
    public void Two_games_from_one_seed_end_in_the_same_state()
    {
        var first = StateAfterSomeTrips(seed: 7);

        Assert.Equal(first, StateAfterSomeTrips(seed: 7));
        Assert.NotEqual(first, StateAfterSomeTrips(seed: 8));
    }

    /// <summary>
    /// A home's time runs from the one before: 43 less 12 gives 31:00. In the last row the sawmill
    /// purchases end at 50 and the home comes at 56, so the gap is reported besides the 44:00.
    /// </summary>
    [Theory]
    [InlineData(2, 12, 30)]
    [InlineData(4, 12, 30, "first axe upgrade")]
    [InlineData(2, 9, 30, "Home 2 took 9:00")]
    [InlineData(2, 26, 30, "Home 2 took 26:00")]
    [InlineData(2, 12, 43, "Home 3 took 31:00")]
    [InlineData(2, 12, 56, "Home 3 took 44:00", "Nothing was bought from 50:00")]
    public void A_purchase_out_of_its_time_is_reported(int firstAxe, int secondHome, int thirdHome, params string[] expected)
    {
        // A sawmill upgrade every five minutes from 5 to 50 fills the gaps, so that only the times
        // given in a row can cause a miss.
        var purchases = Enumerable.Range(1, 10).Select(level => At(level * 5, Ware.Sawmill, level))
            .Concat([At(firstAxe, Ware.Axe, 2), At(secondHome, Ware.Home, 2), At(thirdHome, Ware.Home, 3)])
            .OrderBy(purchase => purchase.Time);

        var misses = Pacing.Misses(purchases).ToList();

        // The equal count makes an additional, unexpected miss fail too.
        Assert.Equal(expected.Length, misses.Count);
        Assert.All(expected, words => Assert.Contains(misses, miss => miss.Contains(words, StringComparison.Ordinal)));

        static Purchase At(int minute, Ware ware, int level) => new(TimeSpan.FromMinutes(minute), ware, level, Price: 1);
    }

    private static List<string> StateAfterSomeTrips(int seed)
    {
        using var game = new Playthrough(configure: options => options with { Seed = seed });
        var bot = new CampaignBot(game);
        bot.PlayUntil(() => bot.Teleports == 2);
        // Going away makes the game write its state, so the snapshot below holds the latest
        // values.
        game.Minimize(TimeSpan.Zero);

        var save = game.Store.Snapshot();
        return [$"{game.Hero.Position} after {bot.Played}", .. Lines(save.Ints), .. Lines(save.Floats), .. Lines(save.Strings)];

        // Sorted, so that the order in which the keys are stored plays no part in the comparison.
        static IEnumerable<string> Lines<T>(IEnumerable<KeyValuePair<string, T>> values) =>
            values.Select(value => value.ToString()).Order();
    }
}
