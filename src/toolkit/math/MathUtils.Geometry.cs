namespace Utilities;

public static partial class MathUtils
{
    private const float ShortestLineSquared = 1e-7f;
    private const float ParallelTolerance = 0.001f;

    /// <summary>Up to two points; the one nearer to the middle of the direction vector comes first.</summary>
    public static Vector3[] FindLineSphereIntersections(
        Vector3 linePoint0, Vector3 lineDirection, Vector3 circleCenter, float circleRadius)
    {
        var (count, far, near) = CrossSphere(linePoint0 - circleCenter, lineDirection, circleRadius);
        var (farPoint, nearPoint) = (linePoint0 + lineDirection * far, linePoint0 + lineDirection * near);
        return count switch
        {
            0 => [],
            1 => [nearPoint],
            _ => MathF.Abs(near - 0.5f) < MathF.Abs(far - 0.5f) ? [nearPoint, farPoint] : [farPoint, nearPoint],
        };
    }

    /// <summary>How often the endless line through the two points meets the circle. A point that does not exist is NaN.</summary>
    public static int FindLineCircleIntersections(
        Vector2 center, float radius, Vector2 p1, Vector2 p2, out Vector2 intersection1, out Vector2 intersection2)
    {
        intersection1 = intersection2 = Vector2.NaN;
        var direction = p2 - p1;
        if (direction.LengthSquared() <= ShortestLineSquared)
            return 0;

        var (count, far, near) = CrossSphere((p1 - center).SetZ(0), direction.SetZ(0), radius);
        if (count > 0)
            intersection1 = p1 + direction * far;
        if (count > 1)
            intersection2 = p1 + direction * near;

        return count;
    }

    /// <summary>Logs and returns both roots of ax² + bx + c, which are NaN when they are not real.</summary>
    public static float[] SolveSquareEquation(float a, float b, float c)
    {
        var (_, first, second) = Roots(a, b, c);
        Log.Info("root 1 = {0}".FormatWith(first));
        Log.Info("root 2 = {0}".FormatWith(second));
        return [first, second];
    }

    /// <summary>Whether the segments p1–p2 and p3–p4 cross. Parallel ones never do.</summary>
    public static bool LinesIntersection(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4, out Vector2 intersection)
    {
        intersection = Vector2.Zero;
        var (first, second, between) = (p2 - p1, p4 - p3, p3 - p1);
        var area = Vector2.Cross(first, second);
        if (area.IsNearZero(ParallelTolerance))
            return false;

        var alongFirst = Vector2.Cross(between, second) / area;
        var alongSecond = Vector2.Cross(between, first) / area;
        if (alongFirst is < 0 or > 1 || alongSecond is < 0 or > 1)
            return false;

        intersection = p1 + first * alongFirst;
        return true;
    }

    /// <summary>The distance from <paramref name="p"/> to the segment p1–p2.</summary>
    public static float DistanceToLine(Vector2 p, Vector2 p1, Vector2 p2) => DistanceToLine(p.SetZ(0), p1.SetZ(0), p2.SetZ(0));

    /// <summary>The distance from <paramref name="p"/> to the segment p1–p2.</summary>
    public static float DistanceToLine(Vector3 p, Vector3 p1, Vector3 p2)
    {
        var segment = p1 - p2;
        var lengthSquared = segment.LengthSquared();
        var along = lengthSquared > 0 ? (Vector3.Dot(p - p2, segment) / lengthSquared).Clamp01() : 0;
        return Vector3.Distance(p2 + segment * along, p);
    }

    // Where a line meets a sphere around the origin, in multiples of its direction.
    private static (int Count, float Far, float Near) CrossSphere(Vector3 start, Vector3 direction, float radius) =>
        Roots(direction.LengthSquared(), 2 * Vector3.Dot(direction, start), start.LengthSquared() - radius.Sqr());

    private static (int Count, float First, float Second) Roots(float a, float b, float c)
    {
        var discriminant = b * b - 4 * a * c;
        var root = MathF.Sqrt(discriminant);
        var count = discriminant switch { > 0 => 2, 0 => 1, _ => 0 };
        return (count, (root - b) / (2 * a), (-b - root) / (2 * a));
    }
}
