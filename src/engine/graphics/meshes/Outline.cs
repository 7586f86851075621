namespace Grovara.Engine;

/// <summary>Geometry of closed flat outlines that do not cross themselves.</summary>
internal static class Outline
{
    // Limits how far the inset of a sharp corner shoots inward, to twice the distance.
    private const float SharpestMitre = 0.5f;

    public static Vector2[] Clockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        var area = 0f;
        for (var i = 2; i < points.Length; i++)
            area += Turn(points[0], points[i - 1], points[i]);
        if (area < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Moves every edge of a clockwise outline inward.</summary>
    public static Vector2[] Inset(Vector2[] points, float distance)
    {
        var inset = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var before = Inward(points[(i + points.Length - 1) % points.Length], points[i]);
            var after = Inward(points[i], points[(i + 1) % points.Length]);
            inset[i] = points[i] + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), SharpestMitre);
        }

        return inset;
    }

    /// <summary>Cuts a clockwise outline into clockwise triangles, by clipping off one corner after another.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => CanClip(CornerAt(i)));
            yield return CornerAt(tip);
            left.RemoveAt(tip);
        }

        (int, int, int) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool CanClip((int A, int B, int C) corner)
        {
            var (a, b, c) = (points[corner.A], points[corner.B], points[corner.C]);
            return Turn(a, b, c) > 0 && !left.Select(i => points[i]).Any(point =>
                point != a && point != b && point != c
                && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0);
        }
    }

    private static Vector2 Inward(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    /// <summary>Positive where the way from a over b to c turns clockwise.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.Y - a.Y) * (c.X - a.X) - (b.X - a.X) * (c.Y - a.Y);
}
