namespace GrovaraGame;

/// <summary>One variant of which notifications are sent.</summary>
public sealed class NotificationsSetting : ABTestSetting
{
    public bool useNotifications;
    public bool useTestNotifications;
    public bool useTimeNotifications;

    /// <summary>Hours from the sawmill reminder to its repeat.</summary>
    public int hoursToRepeat;

    public bool UseTestNotifications => useNotifications && useTestNotifications;

    public bool UseTimeNotifications => useNotifications && useTimeNotifications;
}
