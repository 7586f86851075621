/*
 * Builds the particle effects and sounds around the hero as trees of scene objects. The weapon and
 * level-up bursts both start from Celebration, which supplies the sound and the ground ripple, and
 * then add particles of their own; HeroAssets wraps them as templates. Dust and AddWind instead
 * become part of the hero himself: the run clip emits the dust, and the wind hangs on him, hidden,
 * until it is activated. Meshes and size curves come from EffectShapes.
 */
using static Grovara.Content.EffectShapes;

namespace Grovara.Content;

/// <summary>The bursts that celebrate a new weapon and a sharper axe, and the wind of the whirling skill.</summary>
internal static class HeroEffects
{
    /// <summary>
    /// Static fields are set in the order in which they are written, so the colours stay above the
    /// material and the mesh that read them.
    /// </summary>
    private static readonly Color Sunny = Color.Hex(0xFFD83A);
    private static readonly Color Sky = Color.Hex(0x7FE0FF);
    private static readonly Color Lime = Color.Hex(0x5BF04A);
    private static readonly Color Breeze = Color.Hex(0xEFFCFF, 0.85f);

    private static readonly Material SunlitDust = new(Color.Hex(0xFFF4DC)) { Glow = 0.4f };

    /// <summary>
    /// Each band leaves gaps between its streaks: two of 140 degrees cover 280 of the 360, three of
    /// 95 cover 285, and three of 80 cover 240. Streak fades each one toward its tail, so Breeze
    /// goes from an alpha of 0.85 in the first step to about 0.07 in the last of the twelve.
    /// </summary>
    private static readonly Mesh Gusts = MeshBuilder.Make(model =>
    {
        model.Streak(2.6f, 0.7f, 140, Breeze).Move(0, 1.25f, 0).Around(2);
        model.Streak(1.9f, 0.35f, 95, Breeze).Rotate(0, 60, 0).Move(0, 0.5f, 0).Around(3);
        model.Streak(3.1f, 0.25f, 80, Sky.WithAlpha(0.8f)).Rotate(0, 25, 0).Move(0, 2.1f, 0).Around(3);
    });

    public static SceneObject WeaponPickUp(Sound sound)
    {
        var effect = Celebration("Weapon Pick-Up", Sky, sound);
        // The stars burst from 1.6 above the effect's origin, while the ripple stays near the
        // ground.
        effect.Child("Stars", new Vector3(0, 1.6f, 0)).Add(new ParticleSystem
        {
            Mesh = Spark,
            SharedMaterial = Shining,
            Emitter = new() { Burst = 22, Spread = 100, Speed = new(10, 16), Lifetime = new(0.6f, 1), Size = new(0.5f, 1) },
            Motion = new() { Drag = 4, Gravity = 3, Spin = 240 },
            StartGradient = Gradient.Through((0, Sunny), (0.5f, Color.White), (1, Sky)),
            SizeOverLifetime = PopAndShrink,
        });
        return effect;
    }

    public static SceneObject LevelUp(Sound sound)
    {
        var effect = Celebration("Level Up", Sunny, sound);
        effect.Child("Arrows").Add(Rising(Arrow, Color.White, rate: 12, size: new(0.9f, 1.3f)));
        effect.Child("Sparks").Add(Rising(Spark, Sunny, rate: 40, size: new(0.45f, 0.9f)));
        return effect;

        // Both layers share everything but mesh, colour, rate and size. The burst of 3 gives an
        // instant start and the rate fills the half second after it: about 6 more arrows at 12 a
        // second, and about 20 more sparks at 40.
        static ParticleSystem Rising(Mesh mesh, Color color, float rate, Vector2 size) => new()
        {
            Mesh = mesh,
            SharedMaterial = Shining,
            Emitter = new()
            {
                Burst = 3,
                Rate = rate,
                Duration = 0.5f,
                RingRadius = 1.6f,
                Speed = new(6, 10),
                Lifetime = new(0.6f, 0.9f),
                Size = size,
            },
            Motion = new() { Drag = 1, Orbit = 120 },
            StartColor = color,
            SizeOverLifetime = PopAndShrink,
        };
    }

    /// <summary>Puffs under his boots, which the run clip kicks up.</summary>
    public static ParticleSystem Dust() => new()
    {
        Mesh = Puff,
        SharedMaterial = SunlitDust,
        Facing = ParticleFacing.Tumbling,
        Emitter = new()
        {
            Box = new(0.7f, 0.1f, 0.4f),
            Spread = 60,
            Speed = new(0.6f, 1.4f),
            Lifetime = new(0.3f, 0.5f),
            Size = new(0.3f, 0.5f),
        },
        SizeOverLifetime = PopAndShrink,
    };

    /// <summary>Hidden until the skill shows it.</summary>
    public static SceneObject AddWind(SceneObject hero, Sound whirl)
    {
        var wind = hero.Child("Wind");
        // Switched off before the sound and the particles are added, so they join an object that
        // is already hidden. Activating this one object brings on the whirl, the gusts and the
        // leaves together.
        wind.Active = false;
        wind.Add(new LoopingSound { sound = whirl });

        var gusts = wind.Child("Gusts");
        gusts.AddModel(Gusts, Material.Unlit).CastShadows = false;
        // The turn is negative because a streak trails off in the positive direction from its
        // bright end. Turned the other way, the faded tails would lead.
        gusts.Add(new RotateWithTime { rotateVector = new Vector3(0, -820, 0) });

        // The leaves sit on the wind itself and not on the spinning gusts, so their circling comes
        // from their own orbit alone.
        wind.Add(new ParticleSystem
        {
            Mesh = Leaf,
            Facing = ParticleFacing.Tumbling,
            Emitter = new()
            {
                Rate = 30,
                RingRadius = 2.2f,
                Box = new(1, 0.4f, 1),
                Speed = new(2, 4.5f),
                Lifetime = new(0.6f, 1),
                Size = new(0.35f, 0.55f),
            },
            Motion = new() { Orbit = -420, Spin = 600 },
            StartGradient = Gradient.Through((0, Lime), (1, Sunny)),
            SizeOverLifetime = PopAndShrink,
        });
        return wind;
    }

    /// <summary>A sound, and a ring that races outward over the ground.</summary>
    private static SceneObject Celebration(string name, Color color, Sound sound)
    {
        var effect = new SceneObject(name);
        effect.Add(new SoundSource { sound = sound, playOnAwake = true });
        // The ring's mesh has an outer radius of 0.5, so at size 6.5 it grows to a radius of 3.25.
        // It keeps its full colour for the first 0.4 of its 0.55 seconds and then fades out. The
        // short rate after the burst lets a second ring follow the first.
        effect.Child("Ripple", new Vector3(0, 0.15f, 0)).Add(new ParticleSystem
        {
            Mesh = Ripple,
            SharedMaterial = Material.Unlit,
            Facing = ParticleFacing.Upright,
            Emitter = new() { Burst = 1, Rate = 7, Duration = 0.2f, Lifetime = new(0.55f), Size = new(6.5f) },
            StartColor = color,
            SizeOverLifetime = Curve.EaseOut,
            ColorOverLifetime = Gradient.Fade((0.4f, 1), (1, 0)),
        });
        return effect;
    }
}
