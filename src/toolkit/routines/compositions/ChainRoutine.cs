namespace Utilities;

/// <summary>Runs actions, waits and routines one after another as a single routine, once or in a loop.</summary>
public sealed class ChainRoutine(Component? host = null) : RoutineComposition(host)
{
    private Routine? chainRoutine;
    private bool isStarted;

    public override bool IsRunning => isStarted && chainRoutine is not { IsRunning: false };

    public void Add(Func<IEnumerator?> routine) => Steps.Add(routine);

    public void Add(Func<Wait?> wait) => Steps.Add(() => RoutineUtils.ExecuteAfter(wait()));

    public void Add(Action? action) => Steps.Add(() => RoutineUtils.Delay(0, action));

    /// <summary>A chain that is running starts over.</summary>
    public void Start() => Start(looped: false);

    /// <inheritdoc cref="Start()"/>
    public void StartLooped() => Start(looped: true);

    public void StopRoutine()
    {
        isStarted = false;
        Stops++;
        Host.StopRoutineIfRunning(ref chainRoutine);
    }

    public override void Dispose() => StopRoutine();

    private void Start(bool looped)
    {
        StopRoutine();
        isStarted = true;
        if (StartOnHost(RunSteps(looped)) is { } handle)
            chainRoutine = handle;
    }
}
