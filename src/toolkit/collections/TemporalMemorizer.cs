namespace Utilities;

/// <summary>A list that forgets each item after its keeping time. Its timers outlive the owner unless it is disposed.</summary>
public sealed class TemporalMemorizer<T> : List<T>, IDisposable
{
    private readonly HashSet<Routine> activeDelayRoutines = [];

    public void Memorize(T item, float keepingTime)
    {
        if (!(keepingTime > 0))
            return;

        Add(item);
        Routine timer = null!;
        timer = RoutineUtils.Start(RoutineUtils.Delay(keepingTime, Forget));
        activeDelayRoutines.Add(timer);

        void Forget()
        {
            activeDelayRoutines.Remove(timer);
            Remove(item);
        }
    }

    public void Dispose()
    {
        foreach (var timer in activeDelayRoutines)
            RoutineUtils.Stop(timer);

        activeDelayRoutines.Clear();
        Clear();
    }
}
