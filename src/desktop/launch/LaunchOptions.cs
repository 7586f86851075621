namespace Grovara.Desktop;

/// <summary>What the player asked for on the command line.</summary>
public sealed record LaunchOptions(
    string DataDirectory, Vector2Int? WindowSize, Uri? ReportUrl, Uri? RemoteConfigUrl, bool Fullscreen = false);
