namespace Grovara.Engine;

/// <summary>A place and a rotation, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Farther out, a float no longer tells one side of a tree from the other.</summary>
    private const float WorldRadius = 1e6f;

    private const float Rounding = 1e-4f;

    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    /// <summary>Whether the solver can work with it. A NaN fails both comparisons.</summary>
    public bool IsSound => Position.Length() < WorldRadius && MathF.Abs(Rotation.LengthSquared() - 1) < 0.5f;

    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    /// <summary>Moves the local point <paramref name="pivot"/> in a straight line, and turns about it.</summary>
    public static Pose Blend(in Pose from, in Pose to, float blend, Vector3 pivot)
    {
        if (blend >= 1)
            return to;

        var position = from.Position + (to.Position - from.Position) * blend;
        if (from.Rotation == to.Rotation)
            return to with { Position = position };

        var rotation = Quaternion.Slerp(from.Rotation, to.Rotation, blend);
        var arm = Vector3.Lerp(from.Rotation * pivot, to.Rotation * pivot, blend);
        return new Pose(position + arm - rotation * pivot, rotation);
    }

    public Vector3 ToWorld(Vector3 point) => Position + Rotation * point;

    public Pose ToWorld(in Pose local) => new(ToWorld(local.Position), Rotation * local.Rotation);

    public bool Resembles(in Pose other) => Vector3.Distance(Position, other.Position) < Rounding && Rotation == other.Rotation;

    /// <summary>Takes from <paramref name="after"/> each coordinate, and the rotation, that differs from before.</summary>
    public Pose WithChanges(in Pose before, in Pose after) => new(
        Vector3.ConditionalSelect(Vector3.Equals(before.Position, after.Position), Position, after.Position),
        before.Rotation == after.Rotation ? Rotation : after.Rotation);
}
