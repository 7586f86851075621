/*
 * Tweens the whole position of a transform, in world or local space. The MovePosition and
 * MoveLocalPosition overloads reach StartMove, which wraps the full MovePositionIEnumerator in a
 * routine of the kind Position. The shorter MovePositionIEnumerator overloads hand back the bare
 * enumerator, which the caller has to run. The helpers at the end also serve the one-axis tweens.
 */
namespace Utilities;

public static partial class TransformUtils
{
    /// <summary>Stops the running move and places the transform at once.</summary>
    public static Routine MovePosition(Transform transform, Vector3 target) => transform.MovePosition(target, 0);

    public static Routine MovePosition(
        this Component component, Vector3 target, float time, Action? postExecute = null, Reference<float>? multiplier = null) =>
        StartMove(component.Transform, local: false, target, time, multiplier, curve: null, postExecute);

    /// <summary>
    /// The curve has no default here, so a call with just a target and a time binds to the overload
    /// above.
    /// </summary>
    public static Routine MovePosition(
        this Component component, Vector3 target, float time, Curve? curve, Action? postExecute = null) =>
        StartMove(component.Transform, local: false, target, time, multiplier: null, curve, postExecute);

    public static Routine MoveLocalPosition(this Component component, Vector3 target, float time, Action? postExecute = null) =>
        StartMove(component.Transform, local: true, target, time, multiplier: null, curve: null, postExecute);

    public static Routine MoveLocalPosition(this Component component, Vector3 target, float time, Curve? curve) =>
        StartMove(component.Transform, local: true, target, time, multiplier: null, curve, postExecute: null);

    public static IEnumerator MovePositionIEnumerator(
        Transform transform, Vector3 target, float time, Curve? curve, Action? postExecute = null) =>
        MovePositionIEnumerator(transform, false, target, time, null, LerpType.Linear, curve, false, postExecute);

    public static IEnumerator MovePositionIEnumerator(
        Transform transform, Vector3 target, float time, Action? postExecute, Reference<float>? multiplier = null) =>
        MovePositionIEnumerator(transform, false, target, time, multiplier, LerpType.Linear, null, false, postExecute);

    /// <summary>Ends exactly on the target whatever the curve does, one step after the last interpolated one.</summary>
    public static IEnumerator MovePositionIEnumerator(
        Transform transform, bool local, Vector3 target, float time, Reference<float>? multiplier,
        LerpType lerpType, Curve? curve, bool isPhysicsStep, Action? postExecute)
    {
        // Taken once, when the routine first runs. Each step is computed from it, so whatever else
        // moves the transform meanwhile is overwritten on all axes.
        var start = PositionOf(transform, local);
        // The transform is tested before the clock advances, which covers the first step as well
        // as the return from each wait.
        for (var clock = new LerpClock(time, curve); transform.IsAlive && clock.Advance(multiplier);)
        {
            Place(transform, local, Interpolate(start, target, clock.Factor, lerpType));
            yield return isPhysicsStep ? Wait.PhysicsStep : null;
        }

        // The loop ends both when time is up and when the transform is gone; only the first may go
        // on to the target and the callback.
        if (!transform.IsAlive)
            yield break;

        // When the clock grants no step, this line does the whole move, which is how a time of 0
        // places the transform at once.
        Place(transform, local, target);
        postExecute?.Invoke();
    }

    private static Routine StartMove(
        Transform transform, bool local, Vector3 target, float time, Reference<float>? multiplier,
        Curve? curve, Action? postExecute)
    {
        var move = MovePositionIEnumerator(
            transform, local, target, time, multiplier, LerpType.Linear, curve, false, postExecute);
        // World and local moves share this kind, while the one-axis moves have kinds of their own.
        return StartActiveRoutine(transform, move, RoutineType.Position);
    }

    private static Vector3 PositionOf(Transform transform, bool local) => local ? transform.LocalPosition : transform.Position;

    private static void Place(Transform transform, bool local, Vector3 position)
    {
        if (local)
            transform.LocalPosition = position;
        else
            transform.Position = position;
    }

    /// <summary>
    /// An unknown type throws at the first interpolated step, inside the routine, and not where the
    /// tween was requested.
    /// </summary>
    private static Vector3 Interpolate(Vector3 from, Vector3 to, float factor, LerpType lerpType) => lerpType switch
    {
        LerpType.Linear => Vector3.Lerp(from, to, factor),
        LerpType.Spherical => Slerp(from, to, factor),
        _ => throw new ArgumentOutOfRangeException(nameof(lerpType)),
    };

    // Swings the direction about the origin while the length changes evenly. Vectors on one line span no arc.
    private static Vector3 Slerp(Vector3 from, Vector3 to, float factor)
    {
        // The cross product gives the axis at right angles to both vectors. It vanishes when they
        // point the same or opposite ways or when one is zero, and then there is no axis to turn
        // about, so the straight path is taken.
        var axis = Vector3.Cross(from, to);
        if (axis.IsNearZero())
            return Vector3.Lerp(from, to, factor);

        // Direction and length are worked out apart. From (2, 0, 0) to (0, 4, 0) at factor 0.5 the
        // direction has turned 45 of 90 degrees and the length is 3, which gives about (2.12,
        // 2.12, 0); a straight path would pass through (1, 2, 0).
        return from.Normalized.Rotate(axis, Vector3.Angle(from, to) * factor) * Scalar.Lerp(from.Length(), to.Length(), factor);
    }
}
