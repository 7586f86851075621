namespace Utilities;

/// <summary>A log that can be switched on by kind of message, and shapes drawn in debug lines.</summary>
public static partial class DebugUtils
{
    private static readonly RunLocal<LogType> Logged = new();
    private static readonly RunLocal<DebugDrawer?> debugDrawer = new();

    [Flags]
    public enum LogType
    {
        None = 0,
        Warnings = 2,
        Log = 4,
        Error = 8,
        All = Warnings | Log | Error,
    }

    /// <summary>The kinds of message that get through. At first none does.</summary>
    public static ref LogType LogingType => ref Logged.Value;

    /// <summary>Made on first use in each scene.</summary>
    public static DebugDrawer DebugDrawer => debugDrawer.Value is { IsAlive: true } existing
        ? existing
        : debugDrawer.Value = new SceneObject("Debug Drawer").Add(new DebugDrawer());

    public static void Log(object? message) => Write(LogType.Log, Grovara.Engine.Log.Info, message);

    public static void LogWarning(object? message) => Write(LogType.Warnings, Grovara.Engine.Log.Warning, message);

    public static void LogError(object? message) => Write(LogType.Error, Grovara.Engine.Log.Error, message);

    private static void Write(LogType kind, Action<string> log, object? message)
    {
        if (LogingType.HasFlag(kind))
            log("{0}".FormatWith(message));
    }
}
