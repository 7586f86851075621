/*
 * Drives wood and money gains through a live services run and reads the goals' counters and
 * completion flags straight from the preferences.
 */
namespace Grovara.Tests;

public sealed class DailyGoalTests
{
    [Fact]
    public void The_goals_are_200_whole_units_of_wood_and_5000_money_counted_in_increases_rounded_to_even()
    {
        using var run = new ServicesRun();
        run.Data.AddTreesAmount(1, 199.5f);
        // Each gain is rounded by itself: 4998.5 gives 4998, 0.5 gives 0 and 1.4 gives 1, so 4999
        // is counted though 5000.4 was earned.
        foreach (var increase in new[] { 4998.5, 0.5, 1.4 })
            run.Data.Money += increase;
        Assert.Equal((199, 0, 4999, 0), Progress());

        run.Data.AddTreesAmount(1, 0.5f);
        run.Data.Money += 0.6;
        Assert.Equal((200, 1, 5000, 1), Progress());

        static (int, int, int, int) Progress() => (
            Preferences.GetInt("TaskTree"), Preferences.GetInt("TaskTreeIsComplete"),
            Preferences.GetInt("TaskCoin"), Preferences.GetInt("TaskCoinIsComplete"));
    }
}
