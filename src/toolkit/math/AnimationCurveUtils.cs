namespace Utilities;

/// <summary>Searches, samples, stretches and joins curves. What returns nothing changes the curve it is given.</summary>
public static class AnimationCurveUtils
{
    public const float DefaultWeight = CurveKey.PlainWeight;

    private const float evaluateTimeTolerance = 0.01f;
    private const float evaluateTimeStep = 0.005f;

    /// <summary>The earliest sampled time after the first key at which the curve has the value; else 0.</summary>
    public static float EvaluateTime(
        this Curve curve, float value, float tolerance = evaluateTimeTolerance, float step = evaluateTimeStep)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(step);
        var (time, last) = (curve.Keys[0].Time, curve.Keys[^1].Time);
        while (last - time > tolerance)
        {
            time = MathF.Min(last, time + step);
            if (curve.Evaluate(time).IsNear(value, tolerance))
                return time;
        }

        return 0;
    }

    /// <summary>(time, value) at every step from the first key on, and then at the last key.</summary>
    public static IEnumerable<Vector2> SampleCurve(this Curve curve, float step)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(step);
        var last = curve.Keys[^1].Time;
        for (var time = curve.Keys[0].Time; time <= last; time += step)
            yield return curve.PointAt(time);

        yield return curve.PointAt(last);
    }

    /// <summary>The unit direction in which the curve runs at that time.</summary>
    public static Vector2 EvaluateSlope(this Curve curve, float time, float dt) =>
        (curve.PointAt(time + dt) - curve.PointAt(time - dt)).Normalized;

    public static void SetDefaultWeigths(this Curve curve) =>
        curve.ChangeKeys(key => key with { InWeight = DefaultWeight, OutWeight = DefaultWeight, Weighted = WeightedSides.Both });

    public static void Shift(this Curve curve, float shiftX, float shiftY) =>
        curve.ChangeKeys(key => key.Shifted(new Vector2(shiftX, shiftY)));

    public static void Scale(this Curve curve, Vector2 scale) => curve.Scale(scale.X, scale.Y);

    // Weights are shares of the time between two keys, so they stay as they are.
    public static void Scale(this Curve curve, float scaleX, float scaleY) => curve.ChangeKeys(key => key with
    {
        Time = key.Time * scaleX,
        Value = key.Value * scaleY,
        InTangent = key.InTangent * (scaleY / scaleX),
        OutTangent = key.OutTangent * (scaleY / scaleX),
    });

    public static Curve Scaled(this Curve curve, Vector2 scale) => curve.Scaled(scale.X, scale.Y);

    public static Curve Scaled(this Curve curve, float scaleX, float scaleY)
    {
        var copy = curve.Clone();
        copy.Scale(scaleX, scaleY);
        return copy;
    }

    public static Curve Clone(this Curve curve) => new(curve.Keys);

    public static Curve ToAnimationCurve(this CurveKey[] keys) => new(keys);

    /// <summary>One curve in which each of these goes on from the last key of the one before.</summary>
    public static Curve JoinCurves(params IEnumerable<Curve> curves)
    {
        List<CurveKey> keys = [];
        foreach (var curve in curves)
        {
            var offset = keys.LastOrDefault().ToVector2();
            keys.AddRange(curve.Keys.Select(key => key.Shifted(offset)));
        }

        return new Curve(keys);
    }

    public static Vector2 ToVector2(this CurveKey key) => new(key.Time, key.Value);

    private static Vector2 PointAt(this Curve curve, float time) => new(time, curve.Evaluate(time));

    private static CurveKey Shifted(this CurveKey key, Vector2 offset) =>
        key with { Time = key.Time + offset.X, Value = key.Value + offset.Y };

    private static void ChangeKeys(this Curve curve, Func<CurveKey, CurveKey> change) =>
        curve.Keys = [.. curve.Keys.Select(change)];
}
