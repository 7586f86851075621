/*
 * Keeps two sorts of values: texts, quiet hours and day count are fields of this asset and the
 * same for all variants, while the switches and the repeat interval are read from the variant that
 * GetCurrentSetting returns at each call.
 */
namespace GrovaraGame;

/// <summary>The notifications' texts, and the quiet hours in which the sawmill does not call.</summary>
public sealed class NotificationsSettings : ABTestSettings<NotificationsSetting>
{
    public string channelId = "";
    public string smallIcon = "";
    public required DelayNotification sawmillNotification;
    public int startSleepH;
    public int startSleepM;
    public int endSleepH;
    public int endSleepM;
    public int daysOfEverydayNotifications;
    public List<TimeNotification> timeNotifications = [];

    public string ChannelId => channelId;

    public string SmallIcon => smallIcon;

    public DelayNotification SawmillNotification => sawmillNotification;

    /// <summary>
    /// Hours 22 and minutes 30 give 22:30:00. The constructor does not limit its parts, so 25 hours
    /// would become one day and one hour.
    /// </summary>
    public TimeSpan StartSleep => new(startSleepH, startSleepM, 0);

    public TimeSpan EndSleep => new(endSleepH, endSleepM, 0);

    public int DaysOfEverydayNotifications => daysOfEverydayNotifications;

    public IReadOnlyList<TimeNotification> TimeNotifications => timeNotifications;

    public bool UseNotifications => GetCurrentSetting().useNotifications;

    public bool UseTestNotifications => GetCurrentSetting().UseTestNotifications;

    public bool UseTimeNotifications => GetCurrentSetting().UseTimeNotifications;

    public int HoursToRepeat => GetCurrentSetting().hoursToRepeat;
}
