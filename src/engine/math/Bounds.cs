namespace Grovara.Engine;

/// <summary>
/// An axis-aligned box. It keeps half its size, so that a box turned inside out from the largest floats still has its corners.
/// </summary>
public readonly record struct Bounds
{
    public Bounds(Vector3 center, Vector3 size) => (Center, Extents) = (center, size / 2);

    public Vector3 Center { get; init; }

    /// <summary>Half the size.</summary>
    public Vector3 Extents { get; init; }

    public Vector3 Size => Extents * 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    // Halved before they meet, so that the ends of the float range do not overflow.
    public static Bounds FromMinMax(Vector3 min, Vector3 max) =>
        new() { Center = min / 2 + max / 2, Extents = max / 2 - min / 2 };

    /// <summary>The smallest box around the points; the empty box for none.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return FromMinMax(min, max);
    }

    public Bounds Moved(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>Larger by the margin on every side.</summary>
    public Bounds Grown(float margin) => this with { Extents = Extents + new Vector3(margin) };

    public Bounds Including(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The axis-aligned box around this one after it was moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(m.X.AsVector3()) * Size.X + Vector3.Abs(m.Y.AsVector3()) * Size.Y + Vector3.Abs(m.Z.AsVector3()) * Size.Z);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), Extents + other.Extents);
}
