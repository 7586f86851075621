/*
 * Describes the hero's movements as key poses, which HeroPose.Clip turns into animation clips.
 * Idle, Brandish and Release begin and end in the AtEase pose, the latter two through Flourish;
 * Run and Walk are one Gait at different vigour. Pose keys are given as shares of the clip from 0
 * to 1, while events, turns and the swish curve are given in seconds. Looping clips end in the
 * pose they began with, so that the repeat shows no jump.
 */
namespace Grovara.Content;

/// <summary>The hero's clips, apart from his swings.</summary>
internal static class HeroClips
{
    /// <summary>
    /// Named because the dust events need seconds: a quarter of the cycle is 0.115 s and three
    /// quarters 0.345 s, the moments of the two landed poses.
    /// </summary>
    private const float RunCycle = 0.46f;

    private static readonly HeroPose AtEase = new()
    {
        Head = new(-8, 0, 0),
        RightArm = new(52, 48, -32),
        RightElbow = 74,
        Wrist = 66,
        Grip = 62,
        LeftArm = new(66, -80, 60),
        LeftElbow = 24,
        Stride = 5,
    };

    /// <summary>He breathes, and takes a look around.</summary>
    public static AnimationClip Idle()
    {
        // He alternates between this and AtEase for three breaths in 5.6 seconds, while the head
        // turns first to one side and then to the other.
        var inhaled = AtEase with { Stretch = 1.035f, Torso = new(-3, 0, 0), Wrist = 72, LeftArm = new(60, -80, 60) };
        return HeroPose.Clip("idle", 5.6f, loops: true,
            (0, AtEase),
            (0.16f, inhaled),
            (0.33f, AtEase with { Head = new(-12, 32, -4), Torso = new(0, 6, 0) }),
            (0.5f, inhaled with { Head = new(-12, 28, -4), Torso = new(-3, 6, 0) }),
            (0.66f, AtEase with { Head = new(-12, -32, 4), Torso = new(0, -6, 0) }),
            (0.83f, inhaled with { Head = new(-12, -26, 4), Torso = new(-3, -6, 0) }),
            (1, AtEase));
    }

    public static AnimationClip Run() => Gait("run", RunCycle, vigour: 1)
        .At<ParticleSystem>(0.25f * RunCycle, static dust => dust.Emit(2))
        .At<ParticleSystem>(0.75f * RunCycle, static dust => dust.Emit(2));

    /// <summary>For a gentle push of the joystick, and for leaning against a trunk.</summary>
    public static AnimationClip Walk() => Gait("walk", seconds: 0.64f, vigour: 0.6f);

    /// <summary>He holds a new weapon up to admire it.</summary>
    public static AnimationClip Brandish()
    {
        var raised = AtEase with
        {
            Torso = new(-8, 0, 10),
            Head = new(-22, 20, 0),
            RightArm = new(-38, 75, -20),
            RightElbow = 25,
            Wrist = 10,
            LeftArm = new(20, -85, 0),
            LeftElbow = 40,
        };
        return Flourish("brandish", raised);
    }

    /// <summary>He throws his arms wide as the weapons start to circle.</summary>
    public static AnimationClip Release() => Flourish("release", new HeroPose
    {
        Torso = new(-10, 0, 0),
        Head = new(-24, 0, 0),
        RightArm = new(-30, 85, 0),
        LeftArm = new(-30, -85, 0),
    });

    /// <summary>One turn of the whirl, with the weapon at arm's length.</summary>
    public static AnimationClip Skill()
    {
        const float seconds = 0.36f;
        // Both keys use this one pose, so all the movement comes from turning the root, which
        // carries legs, torso and weapon. At 0.18 s he has turned by -180 degrees, and at 0.36 s
        // by -360, which looks the same as 0 when the clip repeats.
        var spread = new HeroPose
        {
            Offset = new(0, 0.22f, 0),
            Torso = new(0, 0, 5),
            Head = new(-12, -20, 0),
            RightArm = new(8, 80, -90),
            LeftArm = new(-8, -85, 0),
            Stride = 24,
        };
        return HeroPose.Clip("skill", seconds, loops: true, (0, spread), (1, spread))
            .Turn(HeroJoints.Root, time => new(0, -360 * time / seconds, 0))
            .ShowSwish(Curve.Lines((0, 0), (0.1f * seconds, 1), (0.9f * seconds, 1), (seconds, 0)));
    }

    /// <summary>
    /// A crouch, a jump and a landing around the given peak: squashed at 0.108 s, highest at 0.288
    /// s and down again at 0.45 s. He then holds the peak until 0.648 s and eases back. The jump
    /// sets Offset, Stretch and Stride itself, so a peak that sets those loses them at that key.
    /// </summary>
    private static AnimationClip Flourish(string name, HeroPose peak) => HeroPose.Clip(name, 0.9f, loops: false,
        (0, AtEase),
        (0.12f, AtEase with { Stretch = 0.86f }),
        (0.32f, peak with { Offset = new(0, 0.5f, 0), Stretch = 1.1f, Stride = 20 }),
        (0.5f, peak with { Stretch = 0.92f }),
        (0.72f, peak),
        (1, AtEase));

    /// <summary>
    /// Vigour scales the lean, bounce and stride, but not how high the passing foot lifts. At the
    /// walk's 0.6 the stride is 33.6 instead of 56 and the forward lean 8.4 instead of 14.
    /// </summary>
    private static AnimationClip Gait(string name, float seconds, float vigour)
    {
        var carrying = new HeroPose
        {
            Torso = new(14 * vigour, 0, 0),
            Head = new(-8, 0, 0),
            RightArm = new(52, 48, -25),
            RightElbow = 75,
            Wrist = 62,
            Grip = 50,
            LeftArm = new(70, -18, 0),
            LeftElbow = 70,
        };
        var landed = carrying with { Stretch = 1 - 0.06f * vigour };
        return HeroPose.Clip(name, seconds, loops: true,
            (0, Leap(1)),
            (0.25f, landed with { RightFootLift = 0.24f }),
            (0.5f, Leap(-1)),
            (0.75f, landed with { LeftFootLift = 0.24f }),
            (1, Leap(1)));

        // Pass 1 when the left leg leads and -1 when the right one does; the sign mirrors the
        // stride, the twist and the arms. At full vigour the left arm swings between 125 and 15,
        // but the right one, which carries the weapon, only between 40 and 64.
        HeroPose Leap(float leftLeads) => carrying with
        {
            Offset = new(0, 0.2f * vigour, 0),
            Stretch = 1 + 0.04f * vigour,
            Stride = 56 * vigour * leftLeads,
            Torso = carrying.Torso + new Vector3(0, -12, 3) * vigour * leftLeads,
            RightArm = carrying.RightArm - new Vector3(12, 0, 0) * vigour * leftLeads,
            LeftArm = carrying.LeftArm + new Vector3(55, 0, 0) * vigour * leftLeads,
        };
    }
}
