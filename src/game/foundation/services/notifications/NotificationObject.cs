namespace GrovaraGame;

/// <summary>What a notification says and shows.</summary>
public class NotificationObject
{
    public required string notificationTitle;
    public required string notificationMessage;
    public string largeIcon = "";

    public string NotificationTitle => notificationTitle;

    public string NotificationMessage => notificationMessage;

    public string LargeIcon => largeIcon;
}

/// <summary>A notification whose time the game works out.</summary>
public sealed class DelayNotification : NotificationObject;

/// <summary>A notification that comes every day at the same time.</summary>
public sealed class TimeNotification : NotificationObject
{
    public int h;
    public int m;
    public int spanH;
    public int spanM;

    /// <summary>The time of day of the delivery.</summary>
    public TimeSpan TargetTime => new(h, m, 0);

    /// <summary>A delivery that would come sooner than this after the player left is skipped.</summary>
    public TimeSpan MinTimeDelta => new(spanH, spanM, 0);
}
