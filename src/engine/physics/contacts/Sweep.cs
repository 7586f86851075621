namespace Grovara.Engine;

/// <summary>
/// The way from one pose to another as a turn about one fixed axis and a slide along it. For a swung blade that is the arc
/// it really took, where a straight line would cut the corner and fall short.
/// </summary>
internal readonly struct Sweep
{
    public const int MaxPoses = 48;

    /// <summary>A trigger that gets farther than this in one frame was teleported, and touches nothing on the way.</summary>
    private const float JumpDistance = 10;

    private const float PoseSpacing = 0.08f;
    private const float SmallestTurn = 0.02f;

    private readonly Pose from;
    private readonly Pose to;
    private readonly Vector3 axis;
    private readonly float angle;
    private readonly Vector3 slide;
    private readonly Vector3 arm;

    public Sweep(in Pose from, in Pose to)
    {
        (this.from, this.to) = (from, to);
        slide = to.Position - from.Position;
        var turn = to.Rotation * Quaternion.Conjugate(from.Rotation);
        var halfSine = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1);
        if (halfSine.Length() < SmallestTurn / 2)
            return;

        axis = Vector3.Normalize(halfSine);
        angle = 2 * MathF.Atan2(halfSine.Length(), MathF.Abs(turn.W));
        var chord = slide - axis * Vector3.Dot(slide, axis);
        slide -= chord;
        arm = -(chord + Vector3.Cross(axis, chord) / MathF.Tan(angle / 2)) / 2;
    }

    /// <summary>Poses close enough together that nothing fits between two of them. The last is the end of the way.</summary>
    public Span<Pose> Poses(in ConvexVolume volume, Span<Pose> buffer)
    {
        var isJump = !(Vector3.Distance(from.Position, to.Position) < JumpDistance);
        var tipRadius = angle > 0 ? arm.Length() + volume.Reach(Quaternion.Identity).Length() : 0;
        var travel = isJump ? 0 : slide.Length() + angle * tipRadius;
        var poses = buffer[..Math.Clamp((int)MathF.Ceiling(travel / PoseSpacing), 1, buffer.Length)];
        for (var i = 0; i < poses.Length - 1; i++)
            poses[i] = At((i + 1f) / poses.Length);
        poses[^1] = to;
        return poses;
    }

    private Pose At(float share)
    {
        var turn = Quaternion.CreateFromAxisAngle(axis, angle * share);
        return new Pose(from.Position + slide * share + (turn * arm - arm), turn * from.Rotation);
    }
}
