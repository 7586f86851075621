/*
 * Checks that a pause saves the closing time and that the next start measures the absence from it.
 */
namespace Grovara.Tests;

public sealed class TimeAwayTests
{
    [Fact]
    public void The_game_saves_when_it_went_away_and_knows_how_long_it_was()
    {
        using var game = Playthrough.PastTheHints();
        // This hour is spent in the game before the pause, so it must not count towards the two
        // hours away.
        game.Frame(TimeSpan.FromHours(1).TotalSeconds);
        game.Runtime.Pause();
        Assert.Contains("ApplicationCloseTime", game.Store.Snapshot().Strings.Keys);

        game.KillAndRestart(away: TimeSpan.FromHours(2));
        Assert.Equal(2, Scene.Find<OfflineTimeTracker>()!.ApplicationOfflineTimeHours, 0.01f);
    }
}
