namespace GrovaraGame;

/// <summary>Catmull-Rom splines whose knots lie apart by the distance between their points, raised to alpha.</summary>
public static class Spline
{
    private const float MinKnotStep = 0.001f;

    /// <summary>The points, with <paramref name="addPointsCount"/> samples of the spline after each but the last.</summary>
    public static List<Vector3> Interpolate(IEnumerable<Vector3> points, int addPointsCount, float alpha)
    {
        List<Vector3> result = [];
        Interpolate([.. points], addPointsCount, alpha, result);
        return result;
    }

    /// <summary>The same into a list of the caller's, for use in every frame.</summary>
    public static void Interpolate(ReadOnlySpan<Vector3> points, int addPointsCount, float alpha, List<Vector3> result)
    {
        result.Clear();
        if (addPointsCount < 1 || points.Length < 3)
        {
            result.AddRange(points);
            return;
        }

        alpha = Math.Clamp(alpha, 0, 1);
        var last = points.Length - 1;
        for (var i = 0; i < last; i++)
        {
            // The two ends get a neighbour by mirroring.
            var before = i > 0 ? points[i - 1] : 2 * points[0] - points[1];
            var after = i + 1 < last ? points[i + 2] : 2 * points[last] - points[last - 1];
            result.Add(points[i]);
            if (!AddSamples([before, points[i], points[i + 1], after], addPointsCount, result, alpha))
                result.RemoveAt(result.Count - 1);
        }

        result.Add(points[last]);
    }

    /// <summary>Samples the spline from the second of four points up to the third; false when the two coincide.</summary>
    public static bool CatmulRom(ReadOnlySpan<Vector3> points, int amountOfPoints, List<Vector3> resultPoints, float alpha)
    {
        resultPoints.Clear();
        return points.Length >= 4 && AddSamples(points, amountOfPoints, resultPoints, alpha);
    }

    public static float GetT(float t, Vector3 p0, Vector3 p1, float alpha) => t + MathF.Pow(Vector3.Distance(p0, p1), alpha);

    private static bool AddSamples(ReadOnlySpan<Vector3> p, int amount, List<Vector3> result, float alpha)
    {
        var t1 = GetT(0, p[0], p[1], alpha);
        var t2 = GetT(t1, p[1], p[2], alpha);
        var t3 = GetT(t2, p[2], p[3], alpha);
        var step = (t2 - t1) / amount;
        if (Math.Abs(step) < MinKnotStep)
            return false;

        for (var i = 0; i < amount; i++)
        {
            var t = t1 + step * i;
            var a1 = Blend(p[0], p[1], 0, t1, t);
            var a2 = Blend(p[1], p[2], t1, t2, t);
            var a3 = Blend(p[2], p[3], t2, t3, t);
            result.Add(Blend(Blend(a1, a2, 0, t2, t), Blend(a2, a3, t1, t3, t), t1, t2, t));
        }

        return true;
    }

    // A blade that stood still gives two equal knots, with nothing to blend between them.
    private static Vector3 Blend(Vector3 from, Vector3 to, float fromKnot, float toKnot, float t) =>
        toKnot > fromKnot ? Vector3.Lerp(from, to, (t - fromKnot) / (toKnot - fromKnot)) : from;
}
