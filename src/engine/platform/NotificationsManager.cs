namespace Grovara.Engine;

/// <summary>
/// Keeps the schedule of local notifications. They reach the platform only while the game is in the background.
/// </summary>
public sealed class NotificationsManager : Component
{
    private static readonly RunLocal<NotificationsManager?> InCharge = new();

    private readonly List<LocalNotification> pending = [];
    private readonly List<LocalNotification> shown = [];

    public NotificationChannel? Channel { get; private set; }

    public bool IsInitialized => Channel is not null;

    public IReadOnlyList<LocalNotification> Pending => pending;

    /// <summary>Delivered, and not yet dismissed.</summary>
    public IReadOnlyList<LocalNotification> Shown => shown;

    public void Initialize(NotificationChannel channel) => (Channel, InCharge.Value) = (channel, this);

    public void Schedule(LocalNotification notification) => pending.Add(notification);

    public void CancelAll() => pending.Clear();

    public void DismissAll() => shown.Clear();

    /// <summary>The one thing that a paused run still does.</summary>
    internal static void DeliverDue()
    {
        if (InCharge.Value is not { IsAlive: true } manager)
            return;

        var now = WallClock.Now;
        foreach (var notification in manager.pending.FindAll(candidate => candidate.DeliveryTime <= now))
        {
            manager.pending.Remove(notification);
            manager.shown.Add(notification);
            Guarded.Call(notification, Platform.Current.Notify);
        }
    }
}
