using System.Globalization;
using System.Text;

namespace Grovara.Engine;

/// <summary>
/// This run's log as <c>time LEVEL text</c> lines. When it outgrows its bound it starts over. Any thread may write.
/// </summary>
public sealed class LogFile(string path, TimeProvider clock, long mostBytes = 2_000_000) : IDisposable
{
    private readonly Lock gate = new();
    private readonly FileStream stream = new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);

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

    public void Dispose()
    {
        lock (gate)
            stream.Dispose();
    }
}
