using System.ComponentModel;
using System.Diagnostics;

namespace Grovara.Desktop;

/// <summary>Hands a notification to the desktop's notifier where there is one, and else to the log.</summary>
internal static class DesktopNotifier
{
    public static void Show(LocalNotification notification)
    {
        if (Command(notification.Title, notification.Body) is not { } command || !TryStart(command))
            Log.Info($"Notification: {notification}");
    }

    /// <summary>The texts travel as arguments, never through a shell or inside a script.</summary>
    private static ProcessStartInfo? Command(string title, string body)
    {
        const string script = "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";
        if (OperatingSystem.IsMacOS())
            return new ProcessStartInfo("osascript", ["-e", script, title, body]);

        return OperatingSystem.IsLinux() ? new ProcessStartInfo("notify-send", ["--app-name=Grovara", "--", title, body]) : null;
    }

    private static bool TryStart(ProcessStartInfo command)
    {
        try
        {
            using var notifier = Process.Start(command);
            return notifier is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
