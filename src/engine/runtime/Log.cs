/*
 * Each line goes straight to the sink in the current run's options, on the calling thread, so
 * logging from a thread that has no current run throws InvalidOperationException instead of
 * writing.
 */
namespace Grovara.Engine;

/// <summary>The run's log.</summary>
public static class Log
{
    public static void Info(string text) => Runtime.Current.Options.Log(LogLevel.Info, text);

    public static void Warning(string text) => Runtime.Current.Options.Log(LogLevel.Warning, text);

    public static void Error(string text) => Runtime.Current.Options.Log(LogLevel.Error, text);

    /// <summary>An error, with its stack.</summary>
    public static void Exception(Exception exception) => Error(exception.ToString());
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where log lines go.</summary>
public delegate void LogSink(LogLevel level, string text);
