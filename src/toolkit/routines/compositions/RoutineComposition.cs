namespace Utilities;

/// <summary>A list of steps that run one after another on a host. Yield it from a routine to wait for its end.</summary>
/// <param name="host">Without a living one, the steps run on the shared runner.</param>
public abstract class RoutineComposition(Component? host) : WaitCondition, IEnumerable<Func<IEnumerator?>>, IDisposable
{
    public abstract bool IsRunning { get; }

    public override bool KeepWaiting => IsRunning;

    protected Component Host { get; } = host is { IsAlive: true } ? host : RoutineUtils.RoutineHandler;

    /// <summary>Each is called when its turn comes. One that returns no routine is passed over.</summary>
    protected List<Func<IEnumerator?>> Steps { get; } = [];

    /// <summary>How often it was stopped. A first step can do that before there is a handle to stop.</summary>
    protected int Stops { get; set; }

    public abstract void Dispose();

    public IEnumerator<Func<IEnumerator?>> GetEnumerator() => Steps.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Goes through the steps. A round that took no time is followed by a frame's wait, so a loop cannot hang.</summary>
    protected IEnumerator RunSteps(bool looped)
    {
        var stopsAtStart = Stops;
        do
        {
            var firstFrame = Time.Frame;
            for (var i = 0; i < Steps.Count && Stops == stopsAtStart; i++)
            {
                if (Steps[i]() is { } step)
                    yield return RunStep(step);
            }

            if (looped && Time.Frame == firstFrame)
                yield return null;
        } while (looped && Stops == stopsAtStart);
    }

    /// <summary>Starts a routine on the host, and ends it at once if its first step has stopped the composition.</summary>
    protected Routine? StartOnHost(IEnumerator routine)
    {
        var stopsAtStart = Stops;
        var handle = Host.StartRoutine(routine);
        if (Stops == stopsAtStart)
            return handle;

        handle.Stop();
        return null;
    }

    protected virtual IEnumerator RunStep(IEnumerator step) => step;
}
