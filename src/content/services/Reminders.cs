/*
 * Fills the notification settings with one delayed message about the sawmill and two daily ones,
 * at 12 and at 19, all worded through Localization.
 */
namespace Grovara.Content;

/// <summary>What the game says to a player who is away, and when.</summary>
internal static class Reminders
{
    /// <summary>
    /// The texts are looked up while this runs, and Services.Notifications keeps the result, so
    /// Localization must be ready before that property is first read.
    /// </summary>
    public static NotificationsSettings Make() => new()
    {
        defaultSettings = new NotificationsSetting { useNotifications = true, useTimeNotifications = true, hoursToRepeat = 6 },
        channelId = "grovara_reminders",
        smallIcon = "app_small",
        startSleepH = 22,
        endSleepH = 9,
        sawmillNotification = new DelayNotification
        {
            notificationTitle = Localization.Translate("notification_sawmill_title"),
            notificationMessage = Localization.Translate("notification_sawmill_message"),
            largeIcon = "tree_1",
        },
        daysOfEverydayNotifications = 3,
        timeNotifications = [Daily("notification_noon", hour: 12), Daily("notification_evening", hour: 19)],
    };

    /// <summary>
    /// Builds both keys from one stem: notification_noon reads notification_noon_title and
    /// notification_noon_message, so a new stem needs both entries.
    /// </summary>
    private static TimeNotification Daily(string textKey, int hour) => new()
    {
        notificationTitle = Localization.Translate(textKey + "_title"),
        notificationMessage = Localization.Translate(textKey + "_message"),
        largeIcon = "app_large",
        h = hour,
        spanH = 4,
    };
}
