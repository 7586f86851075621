namespace Grovara.Content;

/// <summary>
/// One key pose of the hero, in degrees. An arm is aimed like a torch: pitch down, yaw to the right, then a roll that
/// turns the weapon's edge (0 down, -90 to the left, 90 to the right). Elbow and wrist bend away from the edge.
/// </summary>
internal sealed record HeroPose
{
    /// <summary>Of the whole figure: up for a hop, forward for a lunge.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Of the whole figure, to the right.</summary>
    public float Turn { get; init; }

    /// <summary>Above 1 he is tall and thin, below 1 squat.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Lean forward, twist to the right, tilt to the left.</summary>
    public Vector3 Torso { get; init; }

    /// <summary>On top of the turn with which he keeps looking ahead.</summary>
    public Vector3 Head { get; init; }

    public Vector3 RightArm { get; init; }
    public float RightElbow { get; init; }
    public float Wrist { get; init; }

    /// <summary>Turns the weapon about its handle, so that the camera sees the flat of the blade.</summary>
    public float Grip { get; init; }

    public Vector3 LeftArm { get; init; }
    public float LeftElbow { get; init; }

    /// <summary>How far the left leg is ahead, and the right one behind.</summary>
    public float Stride { get; init; }

    public float LeftFootLift { get; init; }
    public float RightFootLift { get; init; }

    /// <summary>A clip that flows through the poses.</summary>
    public static AnimationClip Clip(string name, float length, bool loops, params (float Share, HeroPose Pose)[] keys)
    {
        return new AnimationClip(name, length, loops)
            .Move(HeroJoints.Root, Track(pose => pose.Offset))
            .Turn(HeroJoints.Root, Track(pose => new(0, pose.Turn, 0)))
            .Scale(HeroJoints.Root, Track(pose => new(1 / MathF.Sqrt(pose.Stretch), pose.Stretch, 1 / MathF.Sqrt(pose.Stretch))))
            .Turn(HeroJoints.Torso, Track(pose => pose.Torso))
            .Turn(HeroJoints.Head, Track(pose => pose.Head - 0.6f * pose.Torso))
            .Turn(HeroJoints.RightArm, Track(pose => pose.RightArm))
            .Turn(HeroJoints.RightForearm, Track(pose => new(-pose.RightElbow, 0, 0)))
            .Turn(HeroJoints.RightHand, Track(pose => new(-pose.Wrist, 0, pose.Grip)))
            .ShowSwish(Curve.Constant(0))
            .Turn(HeroJoints.LeftArm, Track(pose => pose.LeftArm))
            .Turn(HeroJoints.LeftForearm, Track(pose => new(-pose.LeftElbow, 0, 0)))
            .Turn(HeroJoints.LeftLeg, Track(pose => new(-pose.Stride, 0, 0)))
            .Turn(HeroJoints.RightLeg, Track(pose => new(pose.Stride, 0, 0)))
            .Move(HeroJoints.LeftLeg, Track(pose => new(0, pose.LeftFootLift, 0)))
            .Move(HeroJoints.RightLeg, Track(pose => new(0, pose.RightFootLift, 0)));

        (float, Vector3)[] Track(Func<HeroPose, Vector3> value) => [.. keys.Select(key => (key.Share * length, value(key.Pose)))];
    }
}
