namespace Grovara.Content;

/// <summary>
/// The four swings. Each lasts one second at speed 1: he winds up, hangs there for a moment, strikes in a fifth of the
/// time, overshoots, and gathers himself. The blade cuts from the end of the wind-up to the end of the strike.
/// </summary>
internal static class HeroSwings
{
    private const float WoundUp = 0.2f;
    private const float Released = 0.32f;
    private const float Contact = 0.43f;
    private const float Spent = 0.54f;
    private const float Settled = 0.74f;
    private const float SwishDelay = 0.04f;

    // The speed trail lasts as long as the blade cuts, so the blade stays live for a moment after it has stopped.
    private const float TrailLinger = 0.12f;

    private static readonly HeroPose Ready = new()
    {
        Torso = new(5, 10, 0),
        RightArm = new(36, 30, -25),
        RightElbow = 52,
        Wrist = 30,
        LeftArm = new(55, -45, 20),
        LeftElbow = 55,
        Stride = 14,
    };

    private static readonly HeroPose Coiled = Ready with { Offset = new(0, 0, -0.12f), Stretch = 0.92f, Stride = 20 };

    private static readonly HeroPose Lunging = Ready with
    {
        Offset = new(0, 0, 0.24f),
        Stretch = 1.03f,
        Stride = 32,
        RightElbow = 0,
        Wrist = 0,
    };

    /// <summary>A wide level cut from right to left.</summary>
    public static AnimationClip Forehand() => Swing("forehand",
        windUp: Coiled with
        {
            Turn = 18,
            Torso = new(-6, 48, 0),
            RightArm = new(-8, 42, -70),
            RightElbow = 24,
            Wrist = 24,
            LeftArm = new(15, -10, 0),
        },
        contact: Lunging with { Torso = new(12, -14, 0), RightArm = new(-10, 8, -90), LeftArm = new(45, -80, 0) },
        followThrough: Lunging with
        {
            Turn = -22,
            Torso = new(16, -52, 0),
            RightArm = new(-8, -24, -90),
            Wrist = -12,
            LeftArm = new(35, -125, 0),
        });

    /// <summary>A rising cut from left to right.</summary>
    public static AnimationClip Backhand() => Swing("backhand",
        windUp: Coiled with
        {
            Turn = -22,
            Torso = new(12, -54, 0),
            RightArm = new(2, -20, 85),
            RightElbow = 18,
            Wrist = 24,
            LeftArm = new(45, -110, 0),
        },
        contact: Lunging with { Stride = -26, Torso = new(8, -16, 0), RightArm = new(-8, 8, 95), LeftArm = new(35, -85, 0) },
        followThrough: Lunging with
        {
            Turn = 16,
            Stride = -26,
            Torso = new(-6, 38, 6),
            RightArm = new(-16, 52, 100),
            Wrist = -14,
            LeftArm = new(5, -80, 0),
            LeftElbow = 10,
        });

    /// <summary>A hop, and the blade brought down over his shoulder with all his weight.</summary>
    public static AnimationClip Overhead() => Swing("overhead",
        windUp: Coiled with
        {
            Offset = new(0, 0.5f, -0.08f),
            Stretch = 1.1f,
            Stride = -22,
            Torso = new(-18, 22, 10),
            Head = new(-10, 0, 8),
            RightArm = new(-52, 48, -42),
            RightElbow = 34,
            Wrist = 36,
            LeftArm = new(-15, -60, 0),
        },
        contact: Lunging with
        {
            Offset = new(0, 0.12f, 0.24f),
            Torso = new(20, -18, 0),
            RightArm = new(-26, 12, -28),
            LeftArm = new(40, -80, 0),
        },
        followThrough: Lunging with
        {
            Stretch = 0.84f,
            Torso = new(30, -30, 0),
            RightArm = new(-16, 4, -34),
            Wrist = -6,
            LeftArm = new(40, -130, 0),
        });

    /// <summary>A leaping turn that cuts all around him.</summary>
    public static AnimationClip Pirouette()
    {
        const float landed = 0.7f;
        var windUp = Coiled with
        {
            Turn = 30,
            Stretch = 0.86f,
            Torso = new(10, 36, 0),
            RightArm = new(0, 40, -85),
            RightElbow = 14,
            Wrist = 16,
        };
        var flying = Lunging with
        {
            Torso = new(0, -10, 0),
            RightArm = new(6, 48, -90),
            LeftArm = new(0, -90, 0),
            LeftElbow = 10,
            Stride = 18,
        };
        return HeroPose.Clip("pirouette", 1, loops: false,
            (0, Ready),
            (WoundUp, windUp),
            (Released - 0.04f, windUp with { Turn = 38 }),
            (Contact - 0.03f, flying with { Turn = -55, Offset = new(0, 0.2f, 0.2f) }),
            (Spent, flying with { Turn = -230, Offset = new(0, 0.36f, 0.1f) }),
            (landed, flying with { Turn = -345, Offset = default, Stretch = 0.88f }),
            (1, Ready with { Turn = -360 })).Cutting(Released - 0.04f, landed);
    }

    /// <summary>The streak behind the blade is shown while the curve is above one half.</summary>
    public static AnimationClip ShowSwish(this AnimationClip clip, Curve shown) =>
        clip.Drive<Transform>(HeroJoints.Swish, shown, static (swish, value) => swish.SceneObject.Active = value > 0.5f);

    private static AnimationClip Swing(string name, HeroPose windUp, HeroPose contact, HeroPose followThrough) =>
        HeroPose.Clip(name, 1, loops: false,
            (0, Ready),
            (WoundUp, windUp),
            (Released, windUp with { Wrist = windUp.Wrist + 14 }),
            (Contact, contact),
            (Spent, followThrough),
            (Settled, followThrough with { Stretch = 1, Wrist = 10, RightElbow = 12 }),
            (1, Ready)).Cutting(Released, Spent);

    private static AnimationClip Cutting(this AnimationClip clip, float from, float to) => clip
        .At<RPGCharacterController>(from, static hero => hero.NotifySwingAnimationStart())
        .At<RPGCharacterController>(to + TrailLinger, static hero => hero.NotifySwingAnimationEnd())
        .ShowSwish(Curve.Lines((from, 0), (from + 2 * SwishDelay, 1), (to, 1), (to + 2 * SwishDelay, 0)));
}
