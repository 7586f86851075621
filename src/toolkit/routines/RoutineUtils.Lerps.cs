namespace Utilities;

public static partial class RoutineUtils
{
    /// <summary>
    /// Hands <paramref name="predicate"/> a value every frame, the first at once, and calls back a frame after the last.
    /// With no time, the end value and the callback both come at once.
    /// </summary>
    public static IEnumerator LerpFloat(
        float a, float b, float time, Curve? curve, Action<float> predicate, Action? callback = null)
    {
        var clock = new LerpClock(time, curve);
        if (!clock.HasTimeLeft)
            predicate(b);

        while (clock.Advance())
        {
            predicate(Scalar.Lerp(a, b, clock.Factor));
            yield return null;
        }

        callback?.Invoke();
    }

    public static IEnumerator LerpFloat(float a, float b, float time, Action<float> predicate, Action? callback = null) =>
        LerpFloat(a, b, time, null, predicate, callback);

    /// <summary>Takes the reference from the value it holds at the first step to <paramref name="b"/>.</summary>
    public static IEnumerator LerpFloat(Reference<float> a, float b, float time)
    {
        var lerp = LerpFloat(a.Value, b, time, value => a.Value = value);
        while (lerp.MoveNext())
            yield return lerp.Current;
    }

    public static IEnumerator LerpFloat01(float time, Action<float> predicate, Action? callback = null) =>
        LerpFloat(0, 1, time, null, predicate, callback);

    public static IEnumerator LerpFloat01(float time, Curve? curve, Action<float> predicate, Action? callback = null) =>
        LerpFloat(0, 1, time, curve, predicate, callback);

    public static IEnumerator LerpFloat10(float time, Action<float> predicate, Action? callback = null) =>
        LerpFloat(1, 0, time, null, predicate, callback);

    public static IEnumerator LerpFloat10(float time, Curve? curve, Action<float> predicate, Action? callback = null) =>
        LerpFloat(1, 0, time, curve, predicate, callback);
}
