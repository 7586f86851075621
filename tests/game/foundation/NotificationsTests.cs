namespace Grovara.Tests;

public sealed class NotificationsTests
{
    private const string SawmillTitle = "Your sawmill is full";

    [Theory]
    [InlineData(3, 13)]
    [InlineData(12, 24 + 9)]
    [InlineData(1e8, 24 + 9)]
    public void The_sawmill_reminder_comes_when_it_is_full_but_not_at_night(double hoursUntilFull, int hoursAfterMidnight)
    {
        using var run = new ServicesRun();
        run.Data.BuildingsData = new Buildings(TimeSpan.FromHours(hoursUntilFull));
        run.Runtime.Pause();

        var due = WallClock.Today.AddHours(hoursAfterMidnight);
        var reminders = Pending().Where(note => note.Title == SawmillTitle);
        Assert.Equal([due, due.AddHours(6)], reminders.Select(note => note.DeliveryTime));

        // Three days of two messages, less today's at noon, which is too near.
        Assert.Equal(5, Pending().Count(note => note.Title != SawmillTitle));
        run.Runtime.Resume();
        Assert.Empty(Pending());
    }

    [Fact]
    public void A_reminder_is_scheduled_again_only_if_the_player_came_back_before_it()
    {
        var delivered = new List<string>();
        using var run = new ServicesRun(platform: new Platform { Notify = note => delivered.Add(note.Title) });
        run.Data.BuildingsData = new Buildings(TimeSpan.FromHours(1));
        run.Minimize(TimeSpan.FromMinutes(10));

        run.Runtime.Pause();
        run.Frame(seconds: 3590);
        Assert.Empty(delivered);
        run.Frame(seconds: 20);
        run.Frame();
        Assert.Equal([SawmillTitle], delivered);

        run.Runtime.Resume();
        run.Runtime.Pause();
        Assert.Empty(Pending());
    }

    private static IReadOnlyList<LocalNotification> Pending() => Scene.Find<NotificationsManager>()!.Pending;

    private sealed class Buildings(TimeSpan untilFull) : IBuildingsData
    {
        public event Action<bool>? NeedToChangeGrindstoneUIVisibility { add { } remove { } }
        public event Action<bool>? NeedToChangeSawmillUIVisibility { add { } remove { } }
        public event Action<bool>? NeedToChangeWizardShopUIVisibility { add { } remove { } }
        public event Action<bool>? NeedToChangeActivateBuildingsUIVisibility { add { } remove { } }
        public event Action<int>? PlayerEnteredNewZone { add { } remove { } }
        public event Action<bool>? NeedToUpdateWizardShop { add { } remove { } }

        public int ZoneIndex => 0;
        public int BuildingIndex => 0;
        public Transform TeleportTarget { get; } = new SceneObject("Home").Transform;
        public Transform FoxTeleportTarget => TeleportTarget;

        public TimeSpan TimeForMaxCapacity() => untilFull;

        public void OnNothingToSellInWizardShop()
        {
        }
    }
}
