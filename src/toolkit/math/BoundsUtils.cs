namespace Utilities;

/// <summary>Joins, corners and visibility of axis-aligned boxes.</summary>
public static class BoundsUtils
{
    private static readonly Vector3[] CornerSigns =
    [
        new(1, 1, 1), new(1, 1, -1), new(1, -1, -1), new(1, -1, 1),
        new(-1, 1, 1), new(-1, 1, -1), new(-1, -1, -1), new(-1, -1, 1),
    ];

    /// <summary>The smallest box that holds them all. There must be at least one.</summary>
    public static Bounds JoinBounds(params IEnumerable<Bounds> boxes)
    {
        Bounds? joined = null;
        foreach (var box in boxes)
            joined = joined?.Including(box) ?? box;

        return joined ?? throw new ArgumentOutOfRangeException(nameof(boxes));
    }

    /// <summary>
    /// The box around the points. Without any it is turned inside out, from the largest float down to the lowest, so that
    /// joining it with a point gives the box of that point.
    /// </summary>
    public static Bounds GetAABB(IEnumerable<Vector3> points)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));

        return Bounds.FromMinMax(min, max);
    }

    /// <summary>The box around a box of those half-extents, turned about its centre.</summary>
    public static Bounds GetAABB(Vector3 position, Vector3 extents, Quaternion rotation) =>
        new Bounds(Vector3.Zero, extents * 2).Transformed(Matrix4x4.CreateFromQuaternion(rotation)).Moved(position);

    public static IEnumerable<Vector3> GetCorners(this Bounds box) =>
        CornerSigns.Select(signs => box.Center + box.Extents * signs);

    /// <summary>A box just outside an edge of the view may still count as visible.</summary>
    public static bool IsVisibleByCamera(this Bounds box, Camera camera) => box.IsVisibleByCamera(camera.Frustum);

    /// <summary>For many boxes against a frustum that was taken once.</summary>
    public static bool IsVisibleByCamera(this Bounds box, in Frustum planes) => planes.Intersects(box);

    public static bool IsVisibleByMainCamera(this Bounds box) => box.IsVisibleByCamera(CameraUtils.MainCamera);
}
