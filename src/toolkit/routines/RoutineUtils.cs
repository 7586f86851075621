namespace Utilities;

/// <summary>
/// Makes timed routines and runs them on the shared runner. A factory's routine does nothing until it is started, and then
/// outlives whoever started it: keep the handle, and stop it when you are disposed or disabled.
/// </summary>
public static partial class RoutineUtils
{
    private static readonly RunLocal<RoutineHandler?> Runner = new();

    public static RoutineHandler RoutineHandler => Runner.Value is { IsAlive: true } cached
        ? cached
        : Runner.Value = Scene.Find<RoutineHandler>() ?? new SceneObject(nameof(RoutineHandler)).Add(new RoutineHandler());

    /// <summary>The first step runs inside this call. A routine that ends there still gives a handle.</summary>
    public static Routine Start(this IEnumerator routine) => RoutineHandler.StartRoutine(routine);

    public static Routine StartRoutine(IEnumerator routine) => Start(routine);

    public static void Stop(Routine? handle) => handle?.Stop();

    public static void StopRoutine(Routine handle) => handle.Stop();

    public static void StopRoutineIfRunning(this Component host, Routine? handle) => Stop(handle);

    public static void StopRoutineIfRunning(this Component host, ref Routine? handle)
    {
        host.StopRoutineIfRunning(handle);
        handle = null;
    }

    /// <summary>Calls back as soon as the condition is over, which may be inside this call.</summary>
    public static void Callback(this WaitCondition condition, Action? callback) =>
        Start(LoopExecute(() => !condition.KeepWaiting, callback));
}
