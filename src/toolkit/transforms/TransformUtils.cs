namespace Utilities;

/// <summary>
/// Moves, turns and scales any component's transform over time, on the shared runner. A new tween replaces the running one of
/// its kind on that transform. A tween that is replaced, is stopped or loses its transform never calls back.
/// </summary>
public static partial class TransformUtils
{
    private static readonly RunLocal<TweenRegistry> Registry = new(() => new TweenRegistry());

    public static IReadOnlyCollection<ActiveRoutine> CurrentActiveRoutines => Registry.Value.Entries;

    public static Routine StartActiveRoutine(Transform transform, IEnumerator routine, RoutineType kind) =>
        Registry.Value.Start(transform, routine, kind);

    public static void StopActiveRoutines(int transformId, RoutineType kind) => Registry.Value.Stop(transformId, kind);

    /// <exception cref="InvalidOperationException">The handle is none of the transform's registered tweens.</exception>
    public static void StopRoutine(Transform transform, Routine handle)
    {
        var kind = Registry.Value.KindOf(transform.Id, handle)
            ?? throw new InvalidOperationException($"That routine is no tween of {transform.SceneObject.Name}.");
        StopActiveRoutines(transform.Id, kind);
    }

    public static void StopAllTransformRoutines(this Component component) => StopKindsUpTo(component, RoutineType.Scale);

    public static void StopAllPositionRoutines(this Component component) => StopKindsUpTo(component, RoutineType.PositionZ);

    private static void StopKindsUpTo(Component component, RoutineType last)
    {
        for (var kind = RoutineType.Position; kind <= last; kind++)
            StopActiveRoutines(component.Transform.Id, kind);
    }
}
