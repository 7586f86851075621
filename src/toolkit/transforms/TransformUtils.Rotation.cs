/*
 * Turns a transform over time, either towards a target rotation or around a point. Turns to a
 * target go through StartTurn to LerpRotation, which interpolates from the rotation found at its
 * first step. RotateAround instead adds up small turns, moving the transform as well as turning
 * it. Both start under the kind Rotation.
 */
namespace Utilities;

public static partial class TransformUtils
{
    /// <summary>
    /// The multiplier has no default, so a call with only a target and a time binds to the overload
    /// that takes a callback.
    /// </summary>
    public static Routine MoveRotation(this Component component, Quaternion target, float time, Reference<float>? multiplier) =>
        component.MoveRotation(target, time, curve: null, multiplier);

    public static Routine MoveRotation(
        this Component component, Quaternion target, float time, Curve? curve, Reference<float>? multiplier) =>
        StartTurn(component.Transform, local: false, target, time, curve, multiplier, postExecute: null);

    public static Routine MoveRotation(
        this Component component, Quaternion target, float time, Curve? curve = null, Action? postExecute = null) =>
        StartTurn(component.Transform, local: false, target, time, curve, multiplier: null, postExecute);

    public static Routine MoveLocalRotation(this Component component, Quaternion target, float time) =>
        StartTurn(component.Transform, local: true, target, time, curve: null, multiplier: null, postExecute: null);

    public static Routine RotateLocal(this Transform transform, Quaternion target, float time) =>
        transform.MoveLocalRotation(target, time);

    /// <summary>
    /// Counts as a Rotation although it changes the position too, so a move of the position is a
    /// different kind and not its rival.
    /// </summary>
    public static Routine RotateAround(this Transform transform, Vector3 point, Vector3 axis, float angle, float time) =>
        StartActiveRoutine(transform, RotateAroundRoutine(transform, point, axis, angle, time), RoutineType.Rotation);

    /// <summary>Ends exactly on the target whatever the curve does, one frame after the last interpolated one.</summary>
    public static IEnumerator LerpRotation(
        Transform transform, bool local, Quaternion target, float time, LerpType lerpType = LerpType.Linear,
        Curve? curve = null, Reference<float>? multiplier = null, Action? postExecute = null)
    {
        var start = local ? transform.LocalRotation : transform.Rotation;
        for (var clock = new LerpClock(time, curve); transform.IsAlive && clock.Advance(multiplier);)
        {
            Turn(transform, local, Interpolate(start, target, clock.Factor, lerpType));
            yield return null;
        }

        // Time running out and the loss of the transform both lead here; for a lost transform the
        // callback is left out.
        if (!transform.IsAlive)
            yield break;

        // Also does the whole turn when the clock grants no step.
        Turn(transform, local, target);
        postExecute?.Invoke();
    }

    /// <summary>The last frame's turn is not cut short, so it may go past the angle. With no time it turns all at once.</summary>
    public static IEnumerator RotateAroundRoutine(Transform transform, Vector3 point, Vector3 axis, float angle, float time)
    {
        // The loop needs a positive angle; with zero or less it ends before the first turn.
        for (var turned = 0f; turned < angle && transform.IsAlive;)
        {
            // For an angle of 90, a time of 2 and frames of 0.5, each step is 22.5 and four of
            // them make the turn. With frames of 0.3 the step is 13.5, and the seventh step ends
            // at 94.5. The test on time also avoids a division by zero.
            var step = time > 0 ? angle / time * Time.Delta : angle;
            var turn = Quaternion.AngleAxis(step, axis);
            // Turns the offset from the point and adds the point back. Half a turn about the Y
            // axis around (1, 0, 0) takes (3, 0, 0) to (-1, 0, 0). It starts from the current
            // position, so movement from elsewhere is carried along.
            transform.Position = point + turn * (transform.Position - point);
            // With the turn on the left it acts about the world's axis, the same one that moves
            // the position, so the object keeps the same side towards the point.
            transform.Rotation = turn * transform.Rotation;
            turned += step;
            yield return null;
        }
    }

    private static Routine StartTurn(
        Transform transform, bool local, Quaternion target, float time, Curve? curve,
        Reference<float>? multiplier, Action? postExecute)
    {
        // Turns started here are linear; the spherical type comes in through a direct call of
        // LerpRotation.
        var turn = LerpRotation(transform, local, target, time, LerpType.Linear, curve, multiplier, postExecute);
        return StartActiveRoutine(transform, turn, RoutineType.Rotation);
    }

    private static void Turn(Transform transform, bool local, Quaternion rotation)
    {
        if (local)
            transform.LocalRotation = rotation;
        else
            transform.Rotation = rotation;
    }

    /// <summary>
    /// Lerp blends the components, so the turning speed varies over a wide angle, while Slerp keeps
    /// it even.
    /// </summary>
    private static Quaternion Interpolate(Quaternion from, Quaternion to, float factor, LerpType lerpType) => lerpType switch
    {
        LerpType.Linear => Quaternion.Lerp(from, to, factor),
        LerpType.Spherical => Quaternion.Slerp(from, to, factor),
        _ => throw new ArgumentOutOfRangeException(nameof(lerpType)),
    };
}
