namespace GrovaraGame;

/// <summary>
/// Schedules the sawmill reminder and the daily messages when the player leaves, and cancels them when he is back.
/// </summary>
public sealed class Notifications : Component
{
    private static readonly TimeKey LastSawmillNotificationTimeKey = new("LastSawmillNotificationTime");
    private static readonly TimeKey NextPushTimeKey = new("NextPushTime");
    private static readonly FlagKey NeedToPushKey = new("NeedToPush");

    private static readonly TimeSpan TestDelay = TimeSpan.FromSeconds(1);

    public required NotificationsSettings settings;

    private GameData gameData = null!;
    private NotificationsManager? manager;

    /// <summary>The local-clock ticks at which the last sawmill reminder was due.</summary>
    public long LastSawmillNotificationTime
    {
        get => LastSawmillNotificationTimeKey.Ticks;
        set => LastSawmillNotificationTimeKey.Ticks = value;
    }

    /// <summary>The local-clock ticks at which its repeat is due.</summary>
    public long NextPushTime
    {
        get => NextPushTimeKey.Ticks;
        set => NextPushTimeKey.Ticks = value;
    }

    /// <summary>The player came back before the last reminder, so it was never seen.</summary>
    public bool NeedToPush
    {
        get => NeedToPushKey.Value;
        set => NeedToPushKey.Value = value;
    }

    public bool IsNotificationShowed => LastSawmillNotificationTime is >= 2 and var due && due < WallClock.Now.Ticks;

    public bool CanPush => NextPushTime < WallClock.Now.Ticks || NeedToPush;

    public void Initialize(GameData gameData)
    {
        this.gameData = gameData;
        manager = Require<NotificationsManager>();
        manager.Initialize(new NotificationChannel(settings.ChannelId, "Grovara", "Generic notifications"));
        Unregister();
        if (settings.UseTestNotifications)
            ShowTestNotification("Game started!", "Minimize app", "app_large");
    }

    public void RegisterNotifications()
    {
        if (gameData.BuildingsData is { } buildings)
            RegisterSawmillReminders(buildings.TimeForMaxCapacity());

        if (settings.UseTimeNotifications)
            RegisterDailyMessages();
    }

    public void ShowSawmillNotification() => ShowTestNotification("App minimized", "Wait for sawmill", "tree_1");

    public void ShowNotificationAfterDelay(NotificationObject sample, DateTime deliveryTime) =>
        manager?.Schedule(new LocalNotification(
            sample.NotificationTitle, sample.NotificationMessage, settings.SmallIcon, sample.LargeIcon, deliveryTime));

    public void Unregister()
    {
        manager?.CancelAll();
        manager?.DismissAll();
    }

    public void SetLastSawmillNotificationTime(DateTime time) => LastSawmillNotificationTime = time.Ticks;

    public void SetNextPushTime(DateTime time) => NextPushTime = time.Ticks;

    protected override void OnPause(bool paused)
    {
        if (manager is not { IsInitialized: true })
            return;

        if (!paused || !settings.UseNotifications)
        {
            Unregister();
            NeedToPush = !IsNotificationShowed;
        }
        else if (CanPush)
        {
            RegisterNotifications();
            if (settings.UseTestNotifications)
                ShowSawmillNotification();
        }
    }

    private void RegisterSawmillReminders(TimeSpan untilFull)
    {
        // A sawmill that makes no wood is full past the end of the calendar, if ever: there is nothing to remind of.
        var now = WallClock.Now;
        var latest = DateTime.MaxValue - TimeSpan.FromDays(1) - TimeSpan.FromHours(Math.Max(0, settings.HoursToRepeat));
        if (untilFull >= latest - now)
            return;

        var reminder = AfterQuietHours(now + untilFull);
        var repeat = reminder.AddHours(settings.HoursToRepeat);

        ShowNotificationAfterDelay(settings.SawmillNotification, reminder);
        ShowNotificationAfterDelay(settings.SawmillNotification, repeat);
        SetLastSawmillNotificationTime(reminder);
        SetNextPushTime(repeat);
    }

    /// <summary>
    /// The time itself, or the end of the quiet hours that it falls into. Those of any night count, and not only tonight's, so
    /// that a sawmill full after midnight does not wake the player, nor one full in two days send word tomorrow morning.
    /// </summary>
    private DateTime AfterQuietHours(DateTime time)
    {
        var (start, end, clock) = (settings.StartSleep, settings.EndSleep, time.TimeOfDay);
        if (start <= end)
            return clock >= start && clock < end ? time.Date + end : time;
        if (clock >= start)
            return time.Date.AddDays(1) + end;
        return clock < end ? time.Date + end : time;
    }

    // The calendar ends with the year 9999, and so do the messages: a clock set near its end is no error.
    private void RegisterDailyMessages()
    {
        var now = WallClock.Now;
        var daysLeft = (DateTime.MaxValue.Date - now.Date).Days;
        for (var day = 0; day < settings.DaysOfEverydayNotifications && day <= daysLeft; day++)
        {
            var date = now.Date.AddDays(day);
            foreach (var message in settings.TimeNotifications.Where(message => message.TargetTime <= DateTime.MaxValue - date))
            {
                var delivery = date + message.TargetTime;
                if (delivery - now >= message.MinTimeDelta)
                    ShowNotificationAfterDelay(message, delivery);
            }
        }
    }

    private void ShowTestNotification(string title, string text, string largeIcon) =>
        ShowNotificationAfterDelay(
            new DelayNotification { notificationTitle = title, notificationMessage = text, largeIcon = largeIcon },
            WallClock.Now + TestDelay);
}
