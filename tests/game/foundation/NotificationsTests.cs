/*
 * Checks which reminders the game schedules when it is paused and which it drops or delivers
 * later. Pausing the runtime fills the list that Pending reads, and resuming empties it. UntilFull
 * gives the time the sawmill still needs, from which the tests work out the clock or the length of
 * a frame. It has to be asked before the time is moved, as its answer shrinks while the sawmill
 * works.
 */
namespace Grovara.Tests;

public sealed class NotificationsTests
{
    private const string SawmillTitle = "Your sawmill is full";

    /// <summary>
    /// Hours count from yesterday's midnight. 21.5 is late but allowed, while 22.1 and 28, which is
    /// four in the morning, both move to 33, nine o'clock today.
    /// </summary>
    [Theory]
    [InlineData(21.5, 21.5)]
    [InlineData(22.1, 24 + 9)]
    [InlineData(24 + 4, 24 + 9)]
    public void The_sawmill_reminder_comes_when_it_is_full_but_not_at_night(double fullAtHour, double remindedAtHour)
    {
        using var game = Playthrough.New();

        // Back and not forward, so that the sawmill makes nothing meanwhile.
        var yesterday = WallClock.Today.AddDays(-1);
        // Sets the clock so that the sawmill fills up at the wanted hour: with two hours to go and
        // 21.5 wanted, it shows 19:30 yesterday.
        game.Clock.Calendar -= WallClock.Now - (yesterday.AddHours(fullAtHour) - UntilFull(game));
        game.Runtime.Pause();

        var reminders = Pending().Where(note => note.Title == SawmillTitle).Select(note => note.DeliveryTime - yesterday);
        // The second reminder follows six hours after the first and is not moved out of the night:
        // 21.5 gives 27.5, half past three.
        Assert.Equal([remindedAtHour, remindedAtHour + 6], reminders.Select(time => Math.Round(time.TotalHours, 2)));
    }

    [Fact]
    public void The_daily_messages_leave_out_one_that_is_too_near_and_go_when_the_player_is_back()
    {
        using var game = Playthrough.New();
        game.Runtime.Pause();

        // Three days of two messages, less today's at noon.
        Assert.Equal(5, Pending().Count(note => note.Title != SawmillTitle));
        game.Runtime.Resume();
        Assert.Empty(Pending());
    }

    [Fact]
    public void On_the_calendar_s_last_day_only_what_falls_within_it_is_scheduled()
    {
        using var game = Playthrough.New();
        // A message for the next day would lie beyond what a DateTime can hold. The check also
        // fails on an empty list, so something must be left for today.
        game.Clock.Calendar = new DateTimeOffset(DateTime.MaxValue.Date.AddHours(10), TimeSpan.Zero);
        game.Play(1);
        game.Runtime.Pause();

        Assert.Equal([DateTime.MaxValue.Date], Pending().Select(note => note.DeliveryTime.Date).Distinct());
    }

    [Fact]
    public void A_reminder_is_scheduled_again_only_if_the_player_came_back_before_it()
    {
        var delivered = new List<string>();
        var platform = new Platform { Notify = note => delivered.Add(note.Title) };
        using var game = new Playthrough(configure: options => options with { Platform = platform });
        game.Minimize(UntilFull(game) / 2);

        game.Runtime.Pause();
        // Ten seconds before the sawmill is full nothing may come. The next frame ends ten seconds
        // after it, and one more frame must not deliver the reminder twice.
        game.Frame(UntilFull(game).TotalSeconds - 10);
        Assert.DoesNotContain(SawmillTitle, delivered);
        game.Frame(seconds: 20);
        game.Frame();
        Assert.Single(delivered, SawmillTitle);

        // Coming back after the delivery and leaving at once schedules nothing, neither the
        // sawmill's second reminder nor the daily messages.
        game.Runtime.Resume();
        game.Runtime.Pause();
        Assert.Empty(Pending());
    }

    [Fact]
    public void A_sawmill_that_makes_no_wood_is_never_full_and_sends_no_reminder()
    {
        using var game = HomeScenario.Start(stock: 20);
        // Without income the time to fill up is TimeSpan.MaxValue, which overflows when added to a
        // date. The other messages must be scheduled all the same.
        game.Assets.Economy.Progression.GetCurrentSetting().SawmillUpgradesSettings
            .GetSawmillUpgradeSetting(game.Data.SawmillLevel).idleIncomePerHour = 0;

        Assert.Equal(TimeSpan.MaxValue, UntilFull(game));
        game.Runtime.Pause();
        Assert.DoesNotContain(Pending(), note => note.Title == SawmillTitle);
        Assert.NotEmpty(Pending());
    }

    private static TimeSpan UntilFull(Playthrough game) => game.Data.BuildingsData!.TimeForMaxCapacity();

    private static IReadOnlyList<LocalNotification> Pending() => Scene.Find<NotificationsManager>()!.Pending;
}
