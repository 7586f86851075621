namespace Grovara.Engine;

/// <summary>What a run can reach beyond its window. With the defaults it reaches nothing.</summary>
public sealed record Platform
{
    public static Platform Current => Runtime.Current.Options.Platform;

    public string DeviceId { get; init; } = "unknown";

    /// <summary>The classes of the Java side, by their full names.</summary>
    public IReadOnlyDictionary<string, JavaObject> JavaClasses { get; init; } = new Dictionary<string, JavaObject>();

    /// <summary>Where event reports go. Without it none leaves the machine.</summary>
    public Uri? ReportUrl { get; init; }

    /// <summary>Where the remote configuration comes from. Without it none is fetched.</summary>
    public Uri? RemoteConfigUrl { get; init; }

    public Action<LocalNotification> Notify { get; init; } = notification => Log.Info($"Notification: {notification}");

    public Action<string> OpenUrl { get; init; } = url => Log.Info($"Nothing here can open {url}");

    /// <summary>Plays one of the device's numbered kinds of haptic feedback.</summary>
    public Action<int> PlayHaptic { get; init; } = _ => { };

    /// <summary>There is a Java side, so the game takes its Android paths.</summary>
    public bool IsAndroid => JavaClasses.Count > 0;
}
