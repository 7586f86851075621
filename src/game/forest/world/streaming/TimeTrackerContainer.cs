namespace GrovaraGame;

/// <summary>A clock that counts seconds from some start of its own.</summary>
public interface ITimeTracker
{
    float CurrentTime { get; }
}

/// <summary>Counts the seconds since it was made.</summary>
public sealed class TimeTrackerContainer : ITimeTracker, IDisposable
{
    private readonly RunStopwatch stopwatch = new();

    public float CurrentTime => (float)stopwatch.Seconds;

    public void Dispose() => stopwatch.Stop();
}
