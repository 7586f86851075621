/*
 * Describes shapes as nested functions: joining, cutting or moving a figure makes a new one that
 * asks the old ones for their distance, so nothing is worked out until a point is asked about.
 * IconArt asks once or more per picture and turns the distance into soft edges, ink lines and
 * outlines. Strokes and polygons share DistanceToPath; moves, turns, mirrors and copies go through
 * Seen.
 */
namespace Grovara.Content;

/// <summary>A flat shape, given by each point's distance from its edge (negative inside). y is up; angles are degrees.</summary>
public readonly record struct Figure(Func<Vector2, float> Distance)
{
    public static Figure operator +(Figure a, Figure b) => new(point => Math.Min(a.Distance(point), b.Distance(point)));

    /// <summary>
    /// A point must be inside a and outside b. For a circle of radius 13 less one of radius 4, a
    /// point 2 from the centre gives max(-11, 2) = 2: outside, in the hole.
    /// </summary>
    public static Figure operator -(Figure a, Figure b) => new(point => Math.Max(a.Distance(point), -b.Distance(point)));

    /// <summary>What both have in common.</summary>
    public static Figure operator &(Figure a, Figure b) => new(point => Math.Max(a.Distance(point), b.Distance(point)));

    public static Figure Circle(float x, float y, float radius) => new(point => (point - new Vector2(x, y)).Length() - radius);

    public static Figure Box(float x, float y, float width, float height, float rounding = 0) => new(point =>
    {
        // Measured from a box shrunk by the rounding, which the end takes off again. For a 10 by
        // 10 box with rounding 2, the point (8, 0) gives (5, -3), so 5 + 0 - 2 = 3.
        var beyond = Vector2.Abs(point - new Vector2(x, y)) - new Vector2(width, height) / 2 + new Vector2(rounding);
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - rounding;
    });

    /// <summary>A stroke with round ends through the points.</summary>
    public static Figure Line(float width, params (float X, float Y)[] points)
    {
        var path = Array.ConvertAll(points, point => new Vector2(point.X, point.Y));
        return new Figure(point => DistanceToPath(point, path) - width / 2);
    }

    public static Figure Polygon(params (float X, float Y)[] corners)
    {
        // The first corner is repeated to close the path, so at least one corner must be given.
        Vector2[] path = [.. corners.Append(corners[0]).Select(corner => new Vector2(corner.X, corner.Y))];
        return new Figure(point => DistanceToPath(point, path) * (Encloses(path, point) ? -1 : 1));
    }

    /// <summary>A stroke along a circle around the origin, to either side of the direction of x.</summary>
    public static Figure Arc(float radius, float halfAngle, float width)
    {
        var end = Direction(halfAngle);
        return new Figure(point =>
        {
            point.Y = Math.Abs(point.Y);
            // With y folded upward, this cross product tells whether the point lies within
            // halfAngle of x. Beyond that, the distance to the stroke's end rounds it off.
            var isBeside = end.X * point.Y <= end.Y * point.X;
            return (isBeside ? Math.Abs(point.Length() - radius) : Vector2.Distance(point, end * radius)) - width / 2;
        });
    }

    public static Figure Star(int points, float outerRadius, float innerRadius) => Polygon([.. Enumerable.Range(0, 2 * points)
        .Select(i => Direction(90 + 180f * i / points) * (i % 2 == 0 ? outerRadius : innerRadius))
        .Select(corner => (corner.X, corner.Y))]);

    public Figure Grown(float margin)
    {
        // A lambda in a struct cannot capture this, hence the local copy.
        var distance = Distance;
        return new Figure(point => distance(point) - margin);
    }

    public Figure Moved(float x, float y) => Seen(point => point - new Vector2(x, y));

    /// <summary>Anticlockwise around the origin.</summary>
    public Figure Turned(float angle)
    {
        var back = Matrix3x2.CreateRotation(float.DegreesToRadians(-angle));
        return Seen(point => Vector2.Transform(point, back));
    }

    /// <summary>Its right half, on both sides.</summary>
    public Figure Mirrored() => Seen(point => point with { X = Math.Abs(point.X) });

    /// <summary>Copies of a figure that lies along x, all around the origin.</summary>
    public Figure Around(int count) => Seen(point =>
        point.Length() * Direction(MathF.IEEERemainder(180 * float.Atan2Pi(point.Y, point.X), 360f / count)));

    /// <summary>
    /// Moves the point, not the shape, so callers pass the opposite change: Moved subtracts its
    /// offset and Turned rotates by the negative angle.
    /// </summary>
    private Figure Seen(Func<Vector2, Vector2> through)
    {
        var distance = Distance;
        return new Figure(point => distance(through(point)));
    }

    private static Vector2 Direction(float angle) => new(float.CosPi(angle / 180), float.SinPi(angle / 180));

    private static float DistanceToPath(Vector2 point, Vector2[] path)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < path.Length; i++)
        {
            var (along, offset) = (path[i] - path[i - 1], point - path[i - 1]);
            // The nearest place on the segment, as a share of its length, held between its ends.
            // Neighbouring points must differ, since their squared distance is the divisor.
            var share = Scalar.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared());
            nearest = Math.Min(nearest, (offset - along * share).LengthSquared());
        }
        return MathF.Sqrt(nearest);
    }

    private static bool Encloses(Vector2[] path, Vector2 point)
    {
        var isInside = false;
        for (var i = 1; i < path.Length; i++)
        {
            var (a, b) = (path[i - 1], path[i]);
            // Counts the edges crossed on the way to the right; an odd count means inside. A level
            // edge fails the first test, so the division never meets a zero height.
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                isInside = !isInside;
        }
        return isInside;
    }
}
