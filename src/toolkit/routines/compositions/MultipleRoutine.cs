namespace Utilities;

/// <summary>Starts routines one after another, each as a routine of its own, and can stop them all at once.</summary>
public class MultipleRoutine(Component? host = null) : RoutineComposition(host)
{
    private readonly List<Routine> currentActiveRoutines = [];
    private bool isStarted;

    public override bool IsRunning => isStarted && Host.IsAlive;

    public void Add(Func<IEnumerator?> newIEnumerator) => Steps.Add(newIEnumerator);

    public void StartRoutines(bool loop = false)
    {
        isStarted = true;
        currentActiveRoutines.RemoveAll(static handle => !handle.IsRunning);
        StartAndRecord(Run(loop));
    }

    /// <summary>Leaves <see cref="IsRunning"/> as it is: whoever waits goes on waiting, for a new start or a disposal.</summary>
    public void StopAllRoutines()
    {
        Stops++;
        foreach (var handle in currentActiveRoutines)
            handle.Stop();
    }

    public override void Dispose()
    {
        isStarted = false;
        StopAllRoutines();
    }

    protected override IEnumerator RunStep(IEnumerator step)
    {
        if (StartAndRecord(step) is not { } handle)
            yield break;

        yield return handle;
        currentActiveRoutines.Remove(handle);
    }

    private IEnumerator Run(bool infiniteLoop)
    {
        var stopsAtStart = Stops;
        yield return RunSteps(infiniteLoop);
        if (Stops == stopsAtStart)
            Dispose();
    }

    /// <returns>Null for a routine that is over already.</returns>
    private Routine? StartAndRecord(IEnumerator routine)
    {
        if (StartOnHost(routine) is not { IsRunning: true } handle)
            return null;

        currentActiveRoutines.Add(handle);
        return handle;
    }
}

/// <summary>Another name for <see cref="MultipleRoutine"/>.</summary>
public sealed class MultipleIEnumerator(Component? host = null) : MultipleRoutine(host);
