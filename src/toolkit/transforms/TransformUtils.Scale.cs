/*
 * Tweens a transform's local scale. The MoveScale overloads widen a single number to a vector
 * where needed and start LerpScale under the kind Scale. LerpScale decides once, before its loop,
 * whether the curve is to be played backwards, and then applies it at each frame.
 */
namespace Utilities;

public static partial class TransformUtils
{
    public static Routine MoveScale(this Component component, float scale, float time, Action? postExecute = null) =>
        component.MoveScale(scale.ToVector3(), time, curve: null, postExecute);

    public static Routine MoveScale(
        this Component component, float scale, float time, Curve? curve, Action? postExecute = null) =>
        component.MoveScale(scale.ToVector3(), time, curve, postExecute);

    public static Routine MoveScale(this Component component, Vector3 scale, float time, Action? postExecute = null) =>
        component.MoveScale(scale, time, curve: null, postExecute);

    public static Routine MoveScale(
        this Component component, Vector3 scale, float time, Curve? curve, Action? postExecute = null) =>
        StartActiveRoutine(
            component.Transform, LerpScale(component.Transform, scale, time, curve, postExecute), RoutineType.Scale);

    /// <summary>Follows the curve also outside 0..1 and ends on its last value, so it can overshoot or come back.</summary>
    public static IEnumerator LerpScale(
        Transform transform, Vector3 target, float time, Curve? curve = null, Action? postExecute = null)
    {
        if (!transform.IsAlive)
            yield break;

        // The clock gets no curve, because the curve may have to be read backwards; the loop
        // evaluates it from the plain progress.
        var clock = new LerpClock(time);
        var start = transform.LocalScale;
        // Goes straight to the target without consulting the curve.
        if (!clock.HasTimeLeft)
            transform.LocalScale = target;

        // Growth is the difference of the vectors' lengths, so (1, 1, 1) to (2, 0.5, 0.5) counts
        // as growing. A curve with fewer than two keys, or equal lengths, is played forwards.
        var isReversed = curve is not null && RunsAgainst(curve, target.Length() - start.Length());
        while (clock.Advance())
        {
            // Reading from the end and subtracting from 1 mirrors the curve in time and value. A
            // curve of x squared gives 1 - 0.75 * 0.75 = 0.4375 at progress 0.25, instead of
            // 0.0625. Without a curve the progress itself is the factor.
            var factor = isReversed ? 1 - curve!.Evaluate(1 - clock.Progress) : curve?.Evaluate(clock.Progress) ?? clock.Progress;
            transform.LocalScale = Vector3.Lerp(start, target, factor);
            yield return null;
            if (!transform.IsAlive)
                yield break;
        }

        postExecute?.Invoke();
    }

    // A rising curve is played from its end while the object shrinks, and a falling one while it grows.
    private static bool RunsAgainst(Curve curve, float growth) =>
        curve.Keys is [var first, .., var last] && (last.Value - first.Value) * growth < 0;
}
