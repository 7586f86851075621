using static SDL.SDL3;

namespace Grovara.Desktop;

/// <summary>Stands in for what a phone would give the game. It needs no window.</summary>
public static class Phone
{
    /// <summary>Without the two addresses nothing leaves the machine.</summary>
    public static Platform Create(Uri? reportUrl = null, Uri? remoteConfigUrl = null) => new()
    {
        DeviceId = Environment.MachineName,
        JavaClasses = JavaSide.Classes(),
        ReportUrl = reportUrl,
        RemoteConfigUrl = remoteConfigUrl,
        Notify = DesktopNotifier.Show,
        OpenUrl = OpenUrl,
    };

    /// <summary>Only links to pages and mail: the system's opener would also start a program.</summary>
    private static void OpenUrl(string url)
    {
        var isLink = Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "https" or "http" or "mailto";
        if (!isLink || !SDL_OpenURL(link!.AbsoluteUri))
            Log.Warning($"Could not open {url}");
    }
}
