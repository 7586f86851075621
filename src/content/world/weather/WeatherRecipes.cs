/*
 * Builds the particle systems of the weather, each on a scene object of its own. A recipe picks a
 * shared mesh and material, gets its emitter from Air, and passes the system through Effect, which
 * fills in unset lifetime curves and adds the fading component. The returned component leads to
 * its object through SceneObject. Meshes, materials and curves are static, so a change to one
 * reaches each effect that uses it.
 */
namespace Grovara.Content;

/// <summary>What drifts through the air of each zone, and the rain.</summary>
internal static class WeatherRecipes
{
    /// <summary>
    /// Two-sided, because thin flat shapes would vanish when seen from behind.
    /// </summary>
    private static readonly Material Bright = new() { Glow = 1, TwoSided = true };
    private static readonly Material Sunlit = new() { Glow = 0.6f, TwoSided = true };
    /// <summary>
    /// Sizes grow from nothing and shrink back, so particles don't pop in or out. Over a life of 6
    /// s, growing takes 0.72 s and shrinking 0.9 s.
    /// </summary>
    private static readonly Curve ComeAndGo = Curve.Lines((0, 0), (0.12f, 1), (0.85f, 1), (1, 0));
    // Its inner keys are what a fade moves, so that the air of a zone left behind thins out, living particles too.
    private static readonly Gradient InTheAir = Gradient.Fade((0, 0), (0.05f, 1), (0.95f, 1), (1, 0));
    /// <summary>
    /// The dip to 0.45 in mid-life makes one particle flash twice.
    /// </summary>
    private static readonly Curve Twinkle = Curve.Smooth((0, 0), (0.2f, 1), (0.45f, 0.45f), (0.7f, 1), (1, 0));

    /// <summary>
    /// A disc is built lying flat; the quarter turn stands it up.
    /// </summary>
    private static readonly Mesh Dot = MeshBuilder.Make(dot => dot.Disc(0.5f, Color.White, sides: 6).Rotate(-90, 0, 0));
    private static readonly Mesh Spark = MeshBuilder.Make(spark =>
    {
        // At a height of 0.01 the cone is in effect a disc with a soft, see-through glow.
        spark.Cone(0.5f, 0.01f, Color.White, sides: 8).WithoutBottom()
            .Gradient(Color.White.WithAlpha(0), Color.White.WithAlpha(0.6f));
        // Raised to 0.02 to lie clear of the cone's tip at 0.01. The turn of both has to come
        // after this move, or the core would shift sideways.
        spark.Disc(0.1f, Color.White, sides: 6).Move(0, 0.02f, 0);
        spark.All().Rotate(-90, 0, 0);
    });
    private static readonly Mesh Leaf = MeshBuilder.Make(leaf =>
        leaf.Polygon([new(0, -0.5f), new(-0.32f, -0.05f), new(0, 0.6f), new(0.32f, -0.05f)], Color.White));
    /// <summary>
    /// The mesh and the particle systems that draw it must agree on this width, so both read it
    /// from here.
    /// </summary>
    private const float StreakWidth = 0.056f;
    private static readonly Mesh Streak = MeshBuilder.Make(streak =>
    {
        const float half = StreakWidth / 2;
        streak.Polygon([new(0, -0.7f), new(-half, 0.3f), new(0, 0.4f), new(half, 0.3f)], Color.White);
        streak.Polygon([new(0, -0.7f), new(-half, 0.3f), new(half, 0.3f)], Color.White).Rotate(0, 0, 90);
    });
    private static readonly Mesh Splash = MeshBuilder.Make(splash => splash.Ring(0.4f, 0.5f, Color.White, sides: 8));

    public static ParticleSystem Seeds() => Effect("Seeds", new ParticleSystem
    {
        Mesh = Dot,
        SharedMaterial = Bright,
        Emitter = Air(count: 80, seconds: 8, from: 2, to: 7, new Vector3(0.6f, 0.12f, 0.2f), size: new(0.1f, 0.18f)),
        Motion = new ParticleMotion { Sway = 0.6f },
        StartGradient = Between(0xFFFFFF, 0xFFF3A8),
    });

    public static ParticleSystem Leaves() =>
        Fluttering("Leaves", count: 110, size: new(0.34f, 0.5f), Between(0xE0451F, 0xFFC233));

    public static ParticleSystem Petals() =>
        Fluttering("Petals", count: 150, size: new(0.26f, 0.38f), Between(0xFF9CC4, 0xFFF0F5));

    /// <summary>
    /// Flakes sink about 9.6 in 6 s and are born between 7 and 12, so the lower ones reach the
    /// ground within their life; Floor is set for those.
    /// </summary>
    public static ParticleSystem Snow() => Effect("Snow", new ParticleSystem
    {
        Mesh = Dot,
        SharedMaterial = Bright,
        Emitter = Air(count: 240, seconds: 6, from: 7, to: 12, new Vector3(0.4f, -1.6f, 0), size: new(0.12f, 0.25f)),
        Motion = new ParticleMotion { Sway = 0.7f, Floor = 0.05f },
    });

    public static ParticleSystem Sand() => Effect("Sand", new ParticleSystem
    {
        Mesh = Streak,
        StreakWidth = StreakWidth,
        SharedMaterial = Bright,
        Facing = ParticleFacing.Flight,
        Emitter = Air(count: 70, seconds: 2.5f, from: 1, to: 6, new Vector3(6, 0.1f, 0.8f), size: new(0.6f, 1.2f)),
        StartGradient = Between(0xFFF3D1, 0xF5D28C),
    });

    /// <summary>
    /// Twinkle is set here, so Effect leaves the size alone and supplies only the colour fade.
    /// </summary>
    public static ParticleSystem Fireflies() => Effect("Fireflies", new ParticleSystem
    {
        Mesh = Spark,
        SharedMaterial = Material.Unlit,
        Emitter = Air(count: 110, seconds: 5, from: 2, to: 7, new Vector3(0, 0.25f, 0), size: new(0.6f, 1)),
        Motion = new ParticleMotion { Sway = 1.1f },
        StartGradient = Between(0xFFF27A, 0x9CFFC9),
        SizeOverLifetime = Twinkle,
    });

    /// <summary>
    /// Drops fall at about 22 for 0.7 s, some 15 units, which matches their birth height of 12 to
    /// 16. Raising one of these numbers alone ends drops in mid-air or below the ground. Air gives
    /// a rate of 280 / 0.7 = 400 drops a second; its prewarming is turned off so that rain starts
    /// from an empty sky, and its spread is cut from 12 to 1 to keep the streaks nearly parallel.
    /// </summary>
    public static ParticleSystem Rain(Assets assets)
    {
        var rain = Effect("Rain", new ParticleSystem
        {
            Mesh = Streak,
            StreakWidth = StreakWidth,
            SharedMaterial = Bright,
            Facing = ParticleFacing.Flight,
            Emitter = Air(count: 280, seconds: 0.7f, from: 12, to: 16, new Vector3(3, -22, 0), size: new(1, 1.5f))
                with
            { Prewarm = false, Spread = 1 },
            StartGradient = Between(0xB5D9FF, 0xEBF5FF),
        });
        rain.SceneObject.Add(new LoopingSound { sound = assets.Sounds.Rain });
        // Splashes bypass Effect, so they set both lifetime curves themselves and carry no fading
        // component. Zero wind gives them zero speed, and equal heights give a flat box, so they
        // stay where they appear, 0.1 up.
        rain.SceneObject.Child("Splashes").Add(new ParticleSystem
        {
            Mesh = Splash,
            SharedMaterial = Material.Unlit,
            Facing = ParticleFacing.Upright,
            Emitter = Air(count: 50, seconds: 0.4f, from: 0.1f, to: 0.1f, Vector3.Zero, size: new(0.6f, 0.9f)),
            SizeOverLifetime = Curve.EaseOut,
            ColorOverLifetime = Gradient.Fade((0, 0.8f), (1, 0)),
        });
        return rain;
    }

    /// <summary>
    /// Shared by leaves and petals, which differ in number, size and colours. A fall of about 7.7
    /// in 7 s from heights of 6 to 11 brings many down before they die, hence the Floor.
    /// </summary>
    private static ParticleSystem Fluttering(string name, int count, Vector2 size, Gradient colors) => Effect(name, new()
    {
        Mesh = Leaf,
        SharedMaterial = Sunlit,
        Facing = ParticleFacing.Tumbling,
        Emitter = Air(count, seconds: 7, from: 6, to: 11, new Vector3(0.9f, -1.1f, -0.2f), size),
        Motion = new ParticleMotion { Sway = 1.2f, Spin = 170, Floor = 0.05f },
        StartGradient = colors,
    });

    /// <summary>
    /// Only unset curves are filled, so a recipe overrides a default by setting its own before the
    /// call.
    /// </summary>
    private static ParticleSystem Effect(string name, ParticleSystem particles)
    {
        var effect = new SceneObject(name);
        particles.SizeOverLifetime ??= ComeAndGo;
        particles.ColorOverLifetime ??= InTheAir;
        effect.Add(particles);
        effect.Add(new AlphaAnimatedParticles());
        return particles;
    }

    /// <summary>Keeps about <paramref name="count"/> particles in the wind, born between two heights.</summary>
    private static ParticleEmitter Air(int count, float seconds, float from, float to, Vector3 wind, Vector2 size) => new()
    {
        Rate = count / seconds,
        Prewarm = true,
        Box = new Vector3(WeatherVolume.MaxWidth, to - from, WeatherVolume.Depth),
        Offset = new Vector3(0, (from + to) / 2, 0),
        Direction = wind == Vector3.Zero ? Vector3.Up : wind.Normalized,
        Spread = 12,
        Speed = wind.Length() * new Vector2(0.85f, 1.15f),
        Lifetime = seconds * new Vector2(0.9f, 1.1f),
        Size = size,
    };

    /// <summary>
    /// Colours are plain RGB hex, first at key 0 and second at key 1.
    /// </summary>
    private static Gradient Between(uint first, uint second) => Gradient.Through((0, Color.Hex(first)), (1, Color.Hex(second)));
}
