namespace Grovara.Engine;

/// <summary>
/// Writes snapshots on a thread of its own, so that a slow disk never delays a frame, and retries one that fails.
/// </summary>
public sealed class BackgroundPreferenceWriter : IPreferenceWriter, IDisposable
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(2);

    private readonly PreferenceFile file;
    private readonly LogSink log;
    private readonly Thread thread;
    private readonly AutoResetEvent wake = new(false);
    private readonly Lock writing = new();
    private PreferenceValues? unwritten;
    private bool isFailing;
    private volatile bool isClosing;

    public BackgroundPreferenceWriter(PreferenceFile file, LogSink log)
    {
        (this.file, this.log) = (file, log);
        thread = new Thread(WriteUntilClosed) { Name = "Preference writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>False while the last snapshot handed over is not on disk, as after a failed save.</summary>
    public bool IsSaved => Volatile.Read(ref unwritten) is null;

    public void Write(PreferenceValues snapshot)
    {
        Volatile.Write(ref unwritten, snapshot);
        wake.Set();
    }

    public void Flush()
    {
        lock (writing)
        {
            if (Volatile.Read(ref unwritten) is { } snapshot && TrySave(snapshot))
                Interlocked.CompareExchange(ref unwritten, null, snapshot);
        }
    }

    public void Dispose()
    {
        isClosing = true;
        wake.Set();
        thread.Join();
        Flush();
        wake.Dispose();
    }

    private void WriteUntilClosed()
    {
        while (!isClosing)
        {
            wake.WaitOne(RetryInterval);
            Flush();
        }
    }

    // Only the first failure in a row is logged: the log is on the same disk. Whatever fails, the thread goes on, for
    // an exception that ended it would end the game.
    private bool TrySave(PreferenceValues snapshot)
    {
        try
        {
            file.Save(snapshot);
            if (isFailing)
                log(LogLevel.Warning, "The game is being saved again.");
            isFailing = false;
        }
        catch (Exception problem)
        {
            if (!isFailing)
            {
                var cause = problem.IsFileProblem ? problem.Message : $"{problem.GetType().Name}: {problem.Message}";
                log(LogLevel.Error, $"The game could not be saved, and will keep trying: {cause}");
            }
            isFailing = true;
        }
        return !isFailing;
    }
}
