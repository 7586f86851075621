using System.Globalization;
using System.Text;

namespace Grovara.Engine;

/// <summary>
/// This run's log as <c>time LEVEL text</c> lines; the previous run's is kept beside it, at <see cref="PreviousPath"/>.
/// When it outgrows its bound it starts over. Any thread may write.
/// </summary>
public sealed class LogFile : IDisposable
{
    private readonly string path;
    private readonly TimeProvider clock;
    private readonly long mostBytes;
    private readonly Lock gate = new();
    private FileStream stream;

    /// <param name="terminal">Gets the warnings of the start as well, about what was moved out of the way.</param>
    public LogFile(string path, TimeProvider clock, long mostBytes = 2_000_000, LogSink? terminal = null)
    {
        (this.path, this.clock, this.mostBytes) = (path, clock, mostBytes);

        // A folder at either name would keep every run from its log: it is kept aside, as one at a save's name is.
        List<string> setAside = [];
        foreach (var name in new[] { path, PreviousPath(path) }.Where(name => DataFiles.KindOf(name) == DataFiles.Kind.Folder))
            setAside.Add($"{name} is a folder, and was kept as {DataFiles.SetAside(name)}.");
        if (DataFiles.KindOf(path) is DataFiles.Kind.File or DataFiles.Kind.BrokenLink)
            DataFiles.Move(path, PreviousPath(path));
        stream = Create(path);

        foreach (var warning in setAside)
        {
            Write(LogLevel.Warning, warning);
            terminal?.Invoke(LogLevel.Warning, warning);
        }
    }

    /// <summary><c>grovara.previous.log</c> beside <c>grovara.log</c>.</summary>
    public static string PreviousPath(string path) =>
        Path.Join(Path.GetDirectoryName(path), $"{Path.GetFileNameWithoutExtension(path)}.previous{Path.GetExtension(path)}");

    public void Write(LogLevel level, string text)
    {
        var line = string.Create(CultureInfo.InvariantCulture,
            $"{clock.GetLocalNow():HH:mm:ss.fff} {level.ToString().ToUpperInvariant()} {text}\n");
        lock (gate)
        {
            try
            {
                if (stream.Position > mostBytes)
                {
                    stream.SetLength(0);
                    line = "(earlier lines were dropped)\n" + line;
                }
                stream.Write(Encoding.UTF8.GetBytes(line));
            }
            catch (Exception problem) when (problem is ObjectDisposedException || problem.IsFileProblem)
            {
                // There is nowhere left to report it, and play must go on.
            }
        }
    }

    /// <summary>Starts a new file at the same name, as when the folder was deleted and made again.</summary>
    public void Reopen()
    {
        lock (gate)
        {
            stream.Dispose();
            try
            {
                stream = Create(path);
            }
            catch (Exception problem) when (problem.IsFileProblem)
            {
                // Lines are then dropped, as on a failing disk.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            stream.Dispose();
    }

    // A new name that must not exist yet: a link planted there is never followed.
    private static FileStream Create(string path) =>
        new(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
