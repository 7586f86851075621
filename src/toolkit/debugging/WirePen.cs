namespace Utilities;

/// <summary>Draws shapes in debug lines of one colour, for this frame and <paramref name="seconds"/> after it.</summary>
internal readonly struct WirePen(Color color, float seconds = 0)
{
    private const int SegmentsPerHalfTurn = 12;

    public void Line(Vector3 from, Vector3 to) => DebugLines.Draw(from, to, color, seconds);

    public void Path(IReadOnlyList<Vector3> points)
    {
        for (var i = 1; i < points.Count; i++)
            Line(points[i - 1], points[i]);
    }

    public void Ring(IReadOnlyList<Vector3> points) => points.ForEach(Line);

    /// <summary>The way that the tip of <paramref name="spoke"/> takes as it turns about the axis.</summary>
    public void Arc(Vector3 center, Vector3 axis, Vector3 spoke, float degrees, int segments)
    {
        for (var i = 0; i < segments; i++)
            Line(center + spoke.Rotate(axis, degrees * i / segments), center + spoke.Rotate(axis, degrees * (i + 1) / segments));
    }

    public void Box(Vector3 center, Vector3 extents, Quaternion rotation)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 1; axis < 8; axis *= 2)
            {
                if ((corner & axis) == 0)
                    Line(Corner(corner), Corner(corner | axis));
            }
        }

        Vector3 Corner(int bits) =>
            center + rotation * (extents * (2 * new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - Vector3.One));
    }

    /// <summary>It lies along the rotation's y axis. One that is no taller than wide is a sphere.</summary>
    public void Capsule(Vector3 center, Quaternion rotation, float radius, float height)
    {
        var up = rotation * Vector3.Up;
        var reach = up * MathF.Max(height / 2 - radius, 0);
        foreach (var spoke in (ReadOnlySpan<Vector3>)[rotation * Vector3.Right * radius, rotation * Vector3.Forward * radius])
        {
            var across = Vector3.Cross(spoke, up);
            Arc(center + reach, across, spoke, 180, SegmentsPerHalfTurn);
            Arc(center - reach, across, -spoke, 180, SegmentsPerHalfTurn);
            Line(center + spoke - reach, center + spoke + reach);
            Line(center - spoke - reach, center - spoke + reach);
        }

        Arc(center + reach, up, rotation * Vector3.Right * radius, 360, 2 * SegmentsPerHalfTurn);
        if (reach != Vector3.Zero)
            Arc(center - reach, up, rotation * Vector3.Right * radius, 360, 2 * SegmentsPerHalfTurn);
    }
}
