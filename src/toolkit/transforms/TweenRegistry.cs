namespace Utilities;

/// <summary>One run's tweens, by transform and kind.</summary>
internal sealed class TweenRegistry
{
    private const int SmallestSweep = 256;

    private readonly Dictionary<(int TransformId, RoutineType Kind), ActiveRoutine> entries = [];
    private int countAtNextSweep = SmallestSweep;

    public IReadOnlyCollection<ActiveRoutine> Entries => entries.Values;

    public Routine Start(Transform transform, IEnumerator tween, RoutineType kind)
    {
        Stop(transform.Id, kind);
        if (entries.Count >= countAtNextSweep)
            ForgetDestroyedTransforms();

        // A tween of no duration calls back at once. If that starts the next tween, the entry is that one's.
        var handle = RoutineUtils.Start(tween);
        entries.TryAdd((transform.Id, kind), new ActiveRoutine(handle, transform, kind));
        return handle;
    }

    public void Stop(int transformId, RoutineType kind)
    {
        if (entries.Remove((transformId, kind), out var entry))
            RoutineUtils.Stop(entry.Routine);
    }

    public RoutineType? KindOf(int transformId, Routine handle)
    {
        for (var kind = RoutineType.Position; kind <= RoutineType.Scale; kind++)
        {
            if (entries.TryGetValue((transformId, kind), out var entry) && entry.Routine == handle)
                return kind;
        }

        return null;
    }

    // Only each time the registry has doubled, which keeps a start at constant cost on average.
    private void ForgetDestroyedTransforms()
    {
        foreach (var (key, entry) in entries)
        {
            if (!entry.Transform.IsAlive)
                entries.Remove(key);
        }

        countAtNextSweep = Math.Max(SmallestSweep, entries.Count * 2);
    }
}
