namespace Grovara.Engine;

/// <summary>A value over time: cubic pieces between keys, level beyond the first and the last.</summary>
public sealed class Curve
{
    public Curve(params IEnumerable<CurveKey> keys) => Keys = [.. keys];

    /// <summary>In order of time. Assign a new array to change them.</summary>
    public CurveKey[] Keys
    {
        get;
        set => field = [.. value.OrderBy(key => key.Time)];
    }

    /// <summary>From (0, 0) to (1, 1), at an even pace.</summary>
    public static Curve Linear => Lines((0, 0), (1, 1));

    public static Curve EaseIn => new(new CurveKey(0, 0), new CurveKey(1, 1, InTangent: 2));
    public static Curve EaseOut => new(new CurveKey(0, 0, OutTangent: 2), new CurveKey(1, 1));
    public static Curve EaseInOut => Smooth((0, 0), (1, 1));

    public static Curve Constant(float value) => Lines((0, value), (1, value));

    /// <summary>Straight lines through the points.</summary>
    public static Curve Lines(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
        new CurveKey(point.Time, point.Value, Slope(points, i - 1), Slope(points, i))));

    /// <summary>A flowing line through the points that rests at both ends and never overshoots a point.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
    {
        var (before, after) = (Slope(points, i - 1), Slope(points, i));
        var tangent = before * after <= 0 ? 0 : 2 * before * after / (before + after);
        return new CurveKey(point.Time, point.Value, tangent, tangent);
    }));

    /// <summary>0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        var keys = Keys;
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(in keys[i - 1], in keys[i], time);
        }
        return keys[^1].Value;
    }

    private static float Between(in CurveKey from, in CurveKey to, float time)
    {
        if (!float.IsFinite(from.OutTangent) || !float.IsFinite(to.InTangent))
            return from.Value;

        var span = to.Time - from.Time;
        var outWeight = (from.Weighted & WeightedSides.Out) != 0 ? from.OutWeight : CurveKey.PlainWeight;
        var inWeight = (to.Weighted & WeightedSides.In) != 0 ? to.InWeight : CurveKey.PlainWeight;
        var t = (time - from.Time) / span;
        if (outWeight != CurveKey.PlainWeight || inWeight != CurveKey.PlainWeight)
            t = SolveForTime(t, outWeight, 1 - inWeight);

        return Bezier(
            from.Value, from.Value + from.OutTangent * span * outWeight, to.Value - to.InTangent * span * inWeight, to.Value, t);
    }

    // With weights, time itself runs along a Bézier curve; bisection finds the parameter.
    private static float SolveForTime(float share, float firstHandle, float secondHandle)
    {
        var t = 0.5f;
        for (var step = 0.25f; step > 1e-6f; step /= 2)
            t += Bezier(0, firstHandle, secondHandle, 1, t) < share ? step : -step;
        return t;
    }

    // Relative to the first point, so that a level piece stays exactly level.
    private static float Bezier(float a, float b, float c, float d, float t) =>
        a + 3 * (1 - t) * t * ((1 - t) * (b - a) + t * (c - a)) + t * t * t * (d - a);

    private static float Slope((float Time, float Value)[] points, int from) => from < 0 || from + 1 >= points.Length
        ? 0
        : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
}
