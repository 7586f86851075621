namespace Grovara.Content;

/// <summary>
/// A pose of the fox, in degrees: pitch down, yaw to the right, roll to the left. The pitch of head, legs and tail is
/// measured against the ground, so they stay as they are when the body tilts.
/// </summary>
internal readonly record struct FoxPose
{
    private const float EarSpread = 20;

    /// <summary>Of the whole figure.</summary>
    public Vector3 Offset { get; init; }

    public Vector3 Hips { get; init; }

    /// <summary>The bend of the spine.</summary>
    public Vector3 Chest { get; init; }

    /// <summary>The share by which the flanks are swollen.</summary>
    public float Breath { get; init; }

    public Vector3 Head { get; init; }

    /// <summary>From 0, wide open, to 1.</summary>
    public float EyesShut { get; init; }

    /// <summary>How far the left and the right ear are laid back.</summary>
    public Vector2 Ears { get; init; }

    /// <summary>How far the left and the right leg reach forward.</summary>
    public Vector2 Forelegs { get; init; }

    /// <inheritdoc cref="Forelegs"/>
    public Vector2 HindLegs { get; init; }

    /// <summary>Lift, and swing to the left.</summary>
    public Vector2 Tail { get; init; }

    /// <summary>The same, on top of the tail's.</summary>
    public Vector2 TailTip { get; init; }

    /// <summary>A clip from the pose at each share of its length.</summary>
    public static AnimationClip Clip(string name, float length, bool loops, Func<float, FoxPose> poseAt)
    {
        return new AnimationClip(name, length, loops)
            .Move(FoxJoints.Hips, Track(pose => pose.Offset))
            .Turn(FoxJoints.Hips, Track(pose => pose.Hips))
            .Scale(FoxJoints.Hips, Track(pose => new(1 + pose.Breath)))
            .Turn(FoxJoints.Chest, Track(pose => pose.Chest))
            .Turn(FoxJoints.Head, Track(pose => pose.HeadOnChest()))
            .Scale(FoxJoints.Eyes, Track(pose => new(1, 1 - 0.8f * pose.EyesShut, 1 - 0.4f * pose.EyesShut)))
            .Turn(FoxJoints.LeftEar, Track(pose => new(-pose.Ears.X, 0, EarSpread + pose.Ears.X / 2)))
            .Turn(FoxJoints.RightEar, Track(pose => new(-pose.Ears.Y, 0, -EarSpread - pose.Ears.Y / 2)))
            .Turn(FoxJoints.LeftForeleg, Track(pose => Reach(pose.Forelegs.X + pose.Hips.X + pose.Chest.X)))
            .Turn(FoxJoints.RightForeleg, Track(pose => Reach(pose.Forelegs.Y + pose.Hips.X + pose.Chest.X)))
            .Turn(FoxJoints.LeftHindLeg, Track(pose => Reach(pose.HindLegs.X + pose.Hips.X)))
            .Turn(FoxJoints.RightHindLeg, Track(pose => Reach(pose.HindLegs.Y + pose.Hips.X)))
            .Turn(FoxJoints.Tail, Track(pose => Level(new(pose.Tail, 0), pose.Hips.X)))
            .Turn(FoxJoints.TailTip, Track(pose => new(pose.TailTip, 0)));

        Func<float, Vector3> Track(Func<FoxPose, Vector3> value) => time => value(poseAt(time / length));
    }

    /// <summary>Eases from each key pose into the next.</summary>
    public static Func<float, FoxPose> Through(params (float Share, FoxPose Pose)[] keys) => share =>
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Share < share)
            next++;

        var (from, to) = (keys[next - 1], keys[next]);
        return from.Pose.Toward(to.Pose, Scalar.SmoothStep(Scalar.InverseLerp(from.Share, to.Share, share)));
    };

    private static Vector3 Reach(float degrees) => new(-degrees, 0, 0);

    private static Vector3 Level(Vector3 angles, float parentPitch) =>
        (Quaternion.Euler(-parentPitch, 0, 0) * Quaternion.Euler(angles)).EulerAngles;

    private Vector3 HeadOnChest() => Level(Head, Hips.X + Chest.X);

    private FoxPose Toward(FoxPose other, float t) => new()
    {
        Offset = Vector3.Lerp(Offset, other.Offset, t),
        Hips = Vector3.Lerp(Hips, other.Hips, t),
        Chest = Vector3.Lerp(Chest, other.Chest, t),
        Breath = Scalar.Lerp(Breath, other.Breath, t),
        Head = Vector3.Lerp(Head, other.Head, t),
        EyesShut = Scalar.Lerp(EyesShut, other.EyesShut, t),
        Ears = Vector2.Lerp(Ears, other.Ears, t),
        Forelegs = Vector2.Lerp(Forelegs, other.Forelegs, t),
        HindLegs = Vector2.Lerp(HindLegs, other.HindLegs, t),
        Tail = Vector2.Lerp(Tail, other.Tail, t),
        TailTip = Vector2.Lerp(TailTip, other.TailTip, t),
    };
}
