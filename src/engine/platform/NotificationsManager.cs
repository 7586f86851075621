namespace Grovara.Engine;

/// <summary>
/// Keeps the schedule of local notifications. They reach the platform only while the game is in the background.
/// </summary>
public sealed class NotificationsManager : Component
{
    private readonly List<LocalNotification> pending = [];
    private readonly List<LocalNotification> shown = [];

    public NotificationChannel? Channel { get; private set; }

    public bool IsInitialized => Channel is not null;

    public IReadOnlyList<LocalNotification> Pending => pending;

    /// <summary>Delivered, and not yet dismissed.</summary>
    public IReadOnlyList<LocalNotification> Shown => shown;

    public void Initialize(NotificationChannel channel) => Channel = channel;

    public void Schedule(LocalNotification notification) => pending.Add(notification);

    public void CancelAll() => pending.Clear();

    public void DismissAll() => shown.Clear();

    /// <summary>Notifications reach the platform only while the game is in the background.</summary>
    protected override void OnPausedFrame()
    {
        if (!IsInitialized)
            return;

        var now = WallClock.Now;
        for (var i = 0; i < pending.Count;)
        {
            var notification = pending[i];
            if (notification.DeliveryTime > now)
            {
                i++;
                continue;
            }

            pending.RemoveAt(i);
            shown.Add(notification);
            Guarded.Call(notification, Platform.Current.Notify);
        }
    }
}
