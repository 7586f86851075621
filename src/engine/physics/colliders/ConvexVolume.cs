using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Grovara.Engine;

/// <summary>Any collider's geometry, around the origin: a scaled hull, or a box (line, point) padded by a radius.</summary>
internal readonly record struct ConvexVolume : ISupportMappable
{
    /// <summary>Nothing shrinks below this, so that a scale of zero leaves the solver something to measure.</summary>
    private const float Smallest = 1e-3f;

    private readonly Hull? hull;
    private readonly Vector3 extents;
    private readonly float radius;

    private ConvexVolume(Vector3 extents, float radius, Hull? hull = null) =>
        (this.extents, this.radius, this.hull) = (extents, radius, hull);

    public bool IsSound => new Pose(extents + new Vector3(radius), Quaternion.Identity).IsSound;

    private ConvexVolume Core => new(extents, 0, hull);

    public static ConvexVolume Box(Vector3 halfExtents) => new(AwayFromZero(Vector3.Abs(halfExtents)), 0);

    public static ConvexVolume Sphere(float radius) => Capsule(Vector3.Zero, radius);

    /// <param name="end">The centre of one round end; it lies on an axis.</param>
    public static ConvexVolume Capsule(Vector3 end, float radius) => new(end, MathF.Max(radius, Smallest));

    public static ConvexVolume Around(Hull hull, Vector3 scale) => new(AwayFromZero(scale), 0, hull);

    public Vector3 Farthest(Vector3 direction)
    {
        if (hull is not null)
            return hull.Farthest(direction * extents) * extents;

        var corner = Vector3.CopySign(extents, direction);
        var length = direction.Length();
        return length > 0 ? corner + direction * (radius / length) : corner;
    }

    /// <summary>The world-aligned box around the volume at <paramref name="pose"/>.</summary>
    public void Enclose(in Pose pose, out Vector3 min, out Vector3 max)
    {
        var toLocal = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(pose.Rotation));
        Vector3 x = toLocal.X.AsVector3(), y = toLocal.Y.AsVector3(), z = toLocal.Z.AsVector3();
        var ahead = new Vector3(Depth(x), Depth(y), Depth(z));
        max = pose.Position + ahead;
        min = pose.Position - (hull is null ? ahead : new Vector3(Depth(-x), Depth(-y), Depth(-z)));
    }

    /// <summary>Half the size of that box, for the volume turned by <paramref name="rotation"/>.</summary>
    public Vector3 Reach(Quaternion rotation)
    {
        Enclose(new Pose(Vector3.Zero, rotation), out var min, out var max);
        return (max - min) / 2;
    }

    public bool Overlaps(in Pose pose, in ConvexVolume other, in Pose otherPose) =>
        NarrowPhase.Overlap(this, other, pose.Rotation, otherPose.Rotation, pose.Position, otherPose.Position);

    /// <summary>
    /// The gap to another volume, negative for a shallow overlap, and the direction toward it. It is measured between the
    /// unpadded cores, where it is exact, and fails if those overlap.
    /// </summary>
    public bool TryMeasureGap(in Pose pose, in ConvexVolume other, in Pose otherPose, out float gap, out Vector3 toward)
    {
        var areApart = NarrowPhase.Distance(
            Core, other.Core, pose.Rotation, otherPose.Rotation, pose.Position, otherPose.Position,
            out _, out _, out var normal, out var distance);
        gap = distance - radius - other.radius;
        toward = normal;
        return areApart;
    }

    /// <summary>Equal but for the rounding that turning a scaled parent brings.</summary>
    public bool Resembles(in ConvexVolume other) =>
        hull == other.hull && Vector3.Distance(extents, other.extents) + MathF.Abs(radius - other.radius) < Smallest / 10;

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private static Vector3 AwayFromZero(Vector3 size) =>
        Vector3.CopySign(Vector3.Max(Vector3.Abs(size), new Vector3(Smallest)), size);

    private float Depth(Vector3 unitDirection) => hull is null
        ? Vector3.Dot(Vector3.Abs(unitDirection), extents) + radius
        : Vector3.Dot(unitDirection, Farthest(unitDirection));
}
