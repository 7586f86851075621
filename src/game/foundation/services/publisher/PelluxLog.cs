/*
 * Puts the wall-clock time, the SDK's name and the caller's tag before each message, formatted
 * with the invariant culture whatever the device's language.
 */
namespace GrovaraGame;

/// <summary>The publisher SDK's lines in the log.</summary>
public static class PelluxLog
{
    public static void Log(string tag, string message) => Grovara.Engine.Log.Info(Format(tag, message));

    public static void LogW(string tag, string message) => Grovara.Engine.Log.Warning(Format(tag, message));

    private static string Format(string tag, string message) =>
        FormattableString.Invariant($"{WallClock.Now} - {nameof(PelluxKivra)}/{tag}: {message}");
}
