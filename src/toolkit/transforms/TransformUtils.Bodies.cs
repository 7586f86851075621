/*
 * Tweens one coordinate of a physics body. The public methods pass through StartBodyMove, which
 * starts the routine on the body's transform under the same kinds as the plain one-axis moves. The
 * routine waits for a physics step, checks that the body still exists, then advances the clock and
 * moves the body.
 */
namespace Utilities;

// A body is moved in physics steps, so that it pushes what is in its way.
public static partial class TransformUtils
{
    public static Routine MovePositionX(this Body body, float x, float time) =>
        StartBodyMove(body, x, AxisX, time, curve: null, postExecute: null);

    public static Routine MovePositionY(this Body body, float y, float time, Action? postExecute = null) =>
        StartBodyMove(body, y, AxisY, time, curve: null, postExecute);

    public static Routine MovePositionZ(this Body body, float z, float time, Curve? curve = null) =>
        StartBodyMove(body, z, AxisZ, time, curve, postExecute: null);

    /// <summary>Makes its first move after the next physics step, and calls back in the step of its last.</summary>
    public static IEnumerator MovePositionElementRigidbody(
        Body body, float newValue, int index, float time, Reference<float>? multiplier,
        LerpType lerpType, Curve? curve, Action? postExecute)
    {
        if (index is < AxisX or > AxisZ || !body.IsAlive)
            yield break;

        var clock = new LerpClock(time, curve);
        var start = body.Position[index];
        // Without time the body is set directly instead of through MovePosition, and the callback
        // follows with no wait.
        if (!clock.HasTimeLeft)
            body.Position = body.Position.WithElement(index, newValue);

        // Asks only whether time is left, because the clock may advance only after the wait and
        // the check below.
        while (clock.HasTimeLeft)
        {
            yield return Wait.PhysicsStep;
            if (!body.IsAlive)
                yield break;

            // The result can be ignored: the step that uses up the time must still move the body,
            // and the loop's condition ends the run afterwards.
            clock.Advance(multiplier);
            body.MovePosition(InterpolateAxis(body.Position, index, start, newValue, clock.Factor, lerpType));
        }

        postExecute?.Invoke();
    }

    private static Routine StartBodyMove(Body body, float value, int axis, float time, Curve? curve, Action? postExecute)
    {
        var move = MovePositionElementRigidbody(body, value, axis, time, null, LerpType.Linear, curve, postExecute);
        return StartActiveRoutine(body.Transform, move, RoutineType.PositionX + axis);
    }
}
