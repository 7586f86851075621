/*
 * Describes the fox's clips as functions from a share of the length, 0 to 1, to a FoxPose, which
 * FoxPose.Clip turns into tracks for the joints. Fixed poses are the base, and Wag, Wave, Glance
 * and Twitch add the motion. The looping clips fit whole numbers of waves into their length, so
 * that the end meets the start. Static fields are filled from top to bottom, and Wake reads the
 * fixed poses at once, so they must stay above it.
 */
using static Grovara.Content.FoxPose;

namespace Grovara.Content;

/// <summary>The fox's clips. It holds its head high, since it is seen from above.</summary>
internal static class FoxClips
{
    /// <summary>The speeds at which the gaits play at their own pace.</summary>
    public const float WalkSpeed = 3;

    /// <inheritdoc cref="WalkSpeed"/>
    public const float RunSpeed = 9;

    /// <summary>
    /// Sets both the clip's length and the moment of its yip, so the sound stays at the very end
    /// when the dig is made longer or shorter.
    /// </summary>
    private const float DigSeconds = 2;

    /// <summary>
    /// A positive pitch turns the front down and so lifts what points backward: -14 raises the
    /// head, and 22 raises the tail.
    /// </summary>
    private static readonly FoxPose Standing = new() { Head = new(-14, 0, 0), Tail = new(22, 0), TailTip = new(18, 0) };

    /// <summary>
    /// Leg angles hold against the ground, whatever the hips do. Here the hips tilt by -30 and the
    /// hind legs reach 66, so Clip turns their joints by -(66 - 30) = -36, and both turns together
    /// give the 66 again.
    /// </summary>
    private static readonly FoxPose Sitting = new()
    {
        Offset = new(0, -0.23f, 0.08f),
        Hips = new(-30, 0, 0),
        Chest = new(-10, 0, 0),
        Head = new(-24, 0, 0),
        Forelegs = new(8),
        HindLegs = new(66),
        Tail = new(6, 34),
        TailTip = new(22, 0),
    };

    /// <summary>
    /// Chest and head turn 48 + 52 = 100 degrees to the right, and the tail and its tip swing 66 +
    /// 62 = 128 degrees to the same side, which closes the curl.
    /// </summary>
    private static readonly FoxPose Curled = new()
    {
        Offset = new(-0.15f, -0.25f, 0.08f),
        Hips = new(0, -12, 0),
        Chest = new(4, 48, 0),
        Head = new(-4, 52, -14),
        EyesShut = 1,
        Ears = new(26),
        Forelegs = new(76),
        HindLegs = new(76),
        Tail = new(-6, -66),
        TailTip = new(0, -62),
    };

    /// <summary>
    /// The moments are in seconds, not shares: two letters rise half a second apart, then a full
    /// second passes before the next loop's first.
    /// </summary>
    public static readonly AnimationClip Sleep = Clip("sleep", 1.5f, loops: true,
            share => Curled with { Breath = 0.03f * Wave(share) })
        .At<ParticleSystem>(0.05f, static snores => snores.Emit(1))
        .At<ParticleSystem>(0.55f, static snores => snores.Emit(1));

    /// <summary>It lifts its head, stretches with its rump in the air, shakes itself and sits up.</summary>
    public static readonly AnimationClip Wake = Clip("wake", 2, loops: false, WakingUp());

    /// <summary>
    /// Twitch takes shares: the blink is at its height 0.7 * 3 = 2.1 seconds in, and the eyes are
    /// open again 0.04 * 3 = 0.12 seconds later.
    /// </summary>
    public static readonly AnimationClip Stand = Clip("stand", 3, loops: true, share => Wag(Standing, share, times: 6) with
    {
        Head = Standing.Head + new Vector3(0, 16, -6) * Wave(share),
        Breath = 0.012f * Wave(3 * share),
        EyesShut = Twitch(share, at: 0.7f, width: 0.04f),
    });

    /// <summary>It looks up at the hero and over either shoulder, blinks and flicks an ear.</summary>
    public static readonly AnimationClip Sit = Clip("sit", 6, loops: true, share => Wag(Sitting, share, times: 9) with
    {
        Head = Sitting.Head + new Vector3(0, 68, -10) * Glance(share),
        Tail = new(Sitting.Tail.X, 34 + 22 * Wave(9 * share)),
        Breath = 0.015f * Wave(4 * share),
        EyesShut = Twitch(share, at: 0.3f, width: 0.02f) + Twitch(share, at: 0.8f, width: 0.02f),
        Ears = 38 * new Vector2(Twitch(share, at: 0.2f, width: 0.02f), Twitch(share, at: 0.66f, width: 0.02f)),
    });

    /// <summary>A trot, on diagonal pairs of legs.</summary>
    public static readonly AnimationClip Walk = Clip("walk", 0.42f, loops: true, share => Wag(Standing, share, times: 1) with
    {
        Offset = new(0, 0.035f * Wave(2 * share + 0.25f), 0),
        Hips = new Vector3(0, 4, 3) * Wave(share),
        Chest = new Vector3(0, -7, -3) * Wave(share),
        Head = new(-12 + 3 * Wave(2 * share), 0, 0),
        Forelegs = new Vector2(38, -38) * Wave(share),
        HindLegs = new Vector2(-38, 38) * Wave(share),
    });

    /// <summary>Bounds, with its ears laid back and its tail streaming.</summary>
    public static readonly AnimationClip Run = Clip("run", 0.36f, loops: true, share => new FoxPose
    {
        Offset = new(0, 0.12f + 0.13f * Wave(share), 0),
        Hips = new(-13 * Wave(share + 0.2f), 0, 0),
        Chest = new(-9 * Wave(share), 0, 0),
        Head = new(-8 - 5 * Wave(share), 0, 0),
        Ears = new(26 + 12 * Wave(share - 0.2f)),
        Forelegs = new Vector2(12) + 58 * new Vector2(Wave(share), Wave(share - 0.08f)),
        HindLegs = new Vector2(-12) - 56 * new Vector2(Wave(share + 0.08f), Wave(share)),
        Tail = new(14 - 14 * Wave(share - 0.1f), 0),
        TailTip = new(-18 * Wave(share - 0.3f), 0),
    });

    /// <summary>Nose down and tail up, with its forepaws flying.</summary>
    public static readonly AnimationClip Dig = Clip("dig", DigSeconds, loops: false, share => new FoxPose
    {
        Offset = new(0, 0.02f + 0.015f * Wave(20 * share), 0.06f),
        Hips = new(17, 5 * Wave(5 * share), 0),
        Chest = new(8, -5 * Wave(5 * share), 7 * Wave(10 * share)),
        Head = new(16 + 4 * Wave(10 * share), 0, 0),
        Ears = new(16),
        Forelegs = new Vector2(48) + new Vector2(42, -42) * Wave(10 * share),
        HindLegs = new(-8),
        Tail = new(52, 26 * Wave(6 * share)),
        TailTip = new(16, 26 * Wave(6 * share - 0.2f)),
    }).At<SoundSource>(DigSeconds, static yip => yip.Play());

    /// <summary>
    /// Starts from the pose that Sleep breathes around and ends in the one that Sit moves around,
    /// so the fades on either side have little to bridge.
    /// </summary>
    private static Func<float, FoxPose> WakingUp()
    {
        var roused = Curled with { Head = new(-28, 24, 0), EyesShut = 0, Ears = default };
        // Pitching the hips 27 degrees down raises the rump, while the forelegs still reach 66
        // degrees forward against the ground.
        var stretched = new FoxPose
        {
            Offset = new(0, 0.03f, -0.08f),
            Hips = new(27, 0, 0),
            Chest = new(-10, 0, 0),
            Head = new(-32, 0, 0),
            EyesShut = 1,
            Ears = new(40),
            Forelegs = new(66),
            HindLegs = new(-6),
            Tail = new(60, 0),
            TailTip = new(24, 0),
        };
        // The shares must rise, as Through searches them in order. Giving the same pose twice
        // holds it: the fox stays roused from 0.14 to 0.22, which is 0.16 seconds of the 2. The
        // shakes follow 0.12 seconds apart, and the last has half the swing, so that they die
        // down.
        return Through(
            (0, Curled),
            (0.14f, roused),
            (0.22f, roused),
            (0.42f, stretched),
            (0.56f, stretched with { Hips = new(31, 0, 0), Forelegs = new(74) }),
            (0.68f, Shaking(1)),
            (0.74f, Shaking(-1)),
            (0.8f, Shaking(1)),
            (0.86f, Shaking(-0.5f)),
            (1, Sitting));

        // The sign of side picks the direction and its size the strength: 1 rolls the head 24
        // degrees to the left, and -0.5 rolls it 12 to the right.
        static FoxPose Shaking(float side) =>
            Standing with { Chest = new(0, 0, 12 * side), Head = new(-14, 0, 24 * side), Tail = new(26, 24 * side) };
    }

    /// <summary>
    /// Replaces the sideways swing and keeps the lift. The tip runs a fifth of a wave behind, which
    /// makes the tail whip. A swing that the pose already has is lost, so Sit sets its tail once
    /// more, to wag around 34 degrees.
    /// </summary>
    private static FoxPose Wag(FoxPose pose, float share, int times) => pose with
    {
        Tail = pose.Tail with { Y = 24 * Wave(times * share) },
        TailTip = pose.TailTip with { Y = 22 * Wave(times * share - 0.2f) },
    };

    /// <summary>
    /// Counts in whole turns, so Wave(0.25) is 1 and Wave(1) is back at 0. In Walk, Wave(2 * share
    /// + 0.25) starts at 1: the body is highest as the legs, on Wave(share), pass upright. Glance
    /// reaches its full turn where 1.3 times the squared wave passes 1, so the head rests there
    /// from a share of about 0.17 to 0.33.
    /// </summary>
    private static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>Goes from 0 to 1 and to -1, and lingers at each.</summary>
    private static float Glance(float share) =>
        MathF.Sign(Wave(share)) * Scalar.SmoothStep(Scalar.Clamp01(1.3f * Wave(share).Sqr()));

    /// <summary>1 at one moment, and 0 from <paramref name="width"/> before and after it.</summary>
    private static float Twitch(float share, float at, float width) => MathF.Max(0, 1 - MathF.Abs(share - at) / width);
}
