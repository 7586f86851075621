/*
 * Tweens one coordinate of a transform, in world or local space. The public methods only choose
 * space, axis and options; StartAxisMove builds the MovePositionElement routine and starts it
 * under the kind that belongs to the axis. On each step the routine advances its clock, reads the
 * current position and replaces the one coordinate in it.
 */
namespace Utilities;

// A one-axis tween leaves the other two axes to whatever else moves them.
public static partial class TransformUtils
{
    /// <summary>
    /// These values index a vector's elements and are also added to RoutineType.PositionX, so they
    /// must stay in step with the order of that enum.
    /// </summary>
    private const int AxisX = 0;
    private const int AxisY = 1;
    private const int AxisZ = 2;

    public static Routine MovePositionX(this Component component, float x, float time, Action? postExecute) =>
        component.MovePositionX(x, time, curve: null, postExecute);

    public static Routine MovePositionX(
        this Component component, float x, float time, Curve? curve = null, Action? postExecute = null) =>
        StartAxisMove(component.Transform, local: false, x, AxisX, time, curve, postExecute);

    public static Routine MovePositionY(this Component component, float y, float time, Action? postExecute) =>
        component.MovePositionY(y, time, curve: null, postExecute);

    public static Routine MovePositionY(
        this Component component, float y, float time, Curve? curve = null, Action? postExecute = null) =>
        StartAxisMove(component.Transform, local: false, y, AxisY, time, curve, postExecute);

    public static Routine MovePositionZ(this Component component, float z, float time, Action? postExecute) =>
        component.MovePositionZ(z, time, curve: null, postExecute);

    public static Routine MovePositionZ(
        this Component component, float z, float time, Curve? curve = null, Action? postExecute = null) =>
        StartAxisMove(component.Transform, local: false, z, AxisZ, time, curve, postExecute);

    /// <summary>
    /// Takes the same kind as the world move on this axis, since the kind depends on the axis
    /// alone.
    /// </summary>
    public static Routine MoveLocalPositionX(this Component component, float x, float time, Curve? curve = null) =>
        StartAxisMove(component.Transform, local: true, x, AxisX, time, curve, postExecute: null);

    public static Routine MoveLocalPositionY(this Component component, float y, float time, Curve? curve = null) =>
        StartAxisMove(component.Transform, local: true, y, AxisY, time, curve, postExecute: null);

    public static Routine MoveLocalPositionZ(this Component component, float z, float time, Curve? curve = null) =>
        StartAxisMove(component.Transform, local: true, z, AxisZ, time, curve, postExecute: null);

    /// <summary>Ends on the curve's last value, which need not be the target. An unknown axis does nothing.</summary>
    public static IEnumerator MovePositionElement(
        Transform transform, bool local, float newValue, int index, float time, Reference<float>? multiplier,
        LerpType lerpType, Curve? curve, bool isPhysicsStep, Action? postExecute)
    {
        // An early end here also skips the callback.
        if (index is < AxisX or > AxisZ || !transform.IsAlive)
            yield break;

        var clock = new LerpClock(time, curve);
        // An iterator's body waits for its first advance, so the start is the coordinate at that
        // moment and not when the method was called.
        var start = PositionOf(transform, local)[index];
        // The target itself is written only here; the loop writes interpolated values, so a move
        // without time would otherwise change nothing.
        if (!clock.HasTimeLeft)
            Place(transform, local, PositionOf(transform, local).WithElement(index, newValue));

        while (clock.Advance(multiplier))
        {
            // Read again at each step, so that what others did to the remaining axes since the
            // last one is kept.
            var position = PositionOf(transform, local);
            Place(transform, local, InterpolateAxis(position, index, start, newValue, clock.Factor, lerpType));
            yield return isPhysicsStep ? Wait.PhysicsStep : null;
            // The object may have been destroyed during the wait. The routine then ends without
            // the callback, which so runs only for a completed move.
            if (!transform.IsAlive)
                yield break;
        }

        postExecute?.Invoke();
    }

    private static Routine StartAxisMove(
        Transform transform, bool local, float value, int axis, float time, Curve? curve, Action? postExecute)
    {
        var move = MovePositionElement(transform, local, value, axis, time, null, LerpType.Linear, curve, false, postExecute);
        // Relies on PositionX, PositionY and PositionZ following each other in the enum: axis 2
        // gives PositionZ. Moves on different axes are thus different kinds and can run side by
        // side.
        return StartActiveRoutine(transform, move, RoutineType.PositionX + axis);
    }

    /// <summary>
    /// Both ends share the other two coordinates, so a linear step leaves those alone. For position
    /// (5, 7, 9), axis 1, from 0 to 10 and factor 0.25, the ends are (5, 0, 9) and (5, 10, 9), and
    /// the result is (5, 2.5, 9). A spherical step swings the whole vector and may change all
    /// three.
    /// </summary>
    private static Vector3 InterpolateAxis(Vector3 position, int axis, float from, float to, float factor, LerpType lerpType) =>
        Interpolate(position.WithElement(axis, from), position.WithElement(axis, to), factor, lerpType);
}
