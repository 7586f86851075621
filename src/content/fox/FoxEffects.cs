/*
 * Makes the particle effects and the hole of the fox. The meshes and the material are static and
 * shared, while each call of a method builds new components around them. Snores returns a bare
 * particle system, which FoxFigure adds beside its animator. Love and Hole build an object of
 * their own and return its transform, which FoxAssets wraps in a template.
 */
using static Grovara.Content.EffectShapes;

namespace Grovara.Content;

/// <summary>The fox's snores and hearts, and the earth that it throws up.</summary>
internal static class FoxEffects
{
    private static readonly Color Rose = Color.Hex(0xFF3D6E);
    private static readonly Color Pink = Color.Hex(0xFF8FB4);
    private static readonly Color Pit = Color.Hex(0x3A2314);
    private static readonly Color Earth = Color.Hex(0x96602F);

    /// <summary>
    /// Used for the pit and the rim, which an opaque material could not show half faded.
    /// </summary>
    private static readonly Material Fading = new(Color.White) { Blend = Blend.Alpha };

    /// <summary>
    /// The outline starts at the lower tip, climbs the right side to the notch at (0, 0.26) and
    /// comes down the left. The halves are mirror images, so a point moved on one side needs the
    /// same change on the other. It is white because Love's gradient gives the colour.
    /// </summary>
    private static readonly Mesh Heart = MeshBuilder.Make(model => model.Extrude(
    [
        new(0, -0.48f), new(0.36f, -0.14f), new(0.5f, 0.1f), new(0.48f, 0.3f), new(0.34f, 0.43f),
        new(0.15f, 0.42f), new(0, 0.26f), new(-0.15f, 0.42f),
        new(-0.34f, 0.43f), new(-0.48f, 0.3f), new(-0.5f, 0.1f), new(-0.36f, -0.14f),
    ], 0.16f, Color.White, bevel: 0.05f).Glow(0.75f));

    /// <summary>
    /// Each point has a partner with both signs flipped, so the letter looks the same after half a
    /// turn. Move them in pairs to keep that.
    /// </summary>
    private static readonly Mesh LetterZ = MeshBuilder.Make(model => model.Extrude(
    [
        new(-0.4f, 0.5f), new(0.4f, 0.5f), new(0.4f, 0.28f), new(-0.06f, -0.26f), new(0.4f, -0.26f),
        new(0.4f, -0.5f), new(-0.4f, -0.5f), new(-0.4f, -0.28f), new(0.06f, 0.26f), new(-0.4f, 0.26f),
    ], 0.02f, Color.White));

    // Both are scaled as the hole grows. The pit floats a little, to clear the yard and the path.
    private static readonly Mesh HolePit = MeshBuilder.Make(model => model.Disc(1, Pit, sides: 10).Move(0, 0.16f, 0));

    /// <summary>
    /// One clod is shaped at the edge and then repeated nine times around. It is 0.34 * 0.9 = 0.31
    /// deep to either side of 0.95, so it covers the edge of the pit, whose radius is 1.
    /// </summary>
    private static readonly Mesh HoleRim = MeshBuilder.Make(model => model
        .Ball(0.34f, Earth).Scale(1.2f, 0.8f, 0.9f).Move(0, 0.1f, 0.95f).Around(9).Jitter(0.07f).Speckle(0.08f).WithoutBottom());

    /// <summary>
    /// Sets no rate or burst, as the letters come from the Sleep clip, which emits them one at a
    /// time in step with the breath.
    /// </summary>
    public static ParticleSystem Snores() => new()
    {
        Mesh = LetterZ,
        SharedMaterial = Material.Unlit,
        Emitter = new()
        {
            Offset = new(0.2f, 1.1f, 0.3f),
            Spread = 20,
            Speed = new(1.2f),
            Lifetime = new(1.5f),
            Size = new(0.4f, 0.55f),
        },
        Motion = new() { Sway = 0.4f },
        SizeOverLifetime = PopAndShrink,
    };

    /// <summary>
    /// The sound plays as soon as the object wakes, so a spawned copy needs no further call for it.
    /// The burst of 2 and 5 a second for 1.5 seconds make about nine hearts, and the last is gone
    /// by 1.5 + 1.7 = 3.2 seconds. The negative gravity keeps them rising against the drag.
    /// </summary>
    public static Transform Love(Sound yip)
    {
        var love = new SceneObject("Love");
        love.Add(new SoundSource { sound = yip, playOnAwake = true });
        love.Add(new ParticleSystem
        {
            Mesh = Heart,
            Emitter = new()
            {
                Burst = 2,
                Rate = 5,
                Duration = 1.5f,
                RingRadius = 0.7f,
                Spread = 50,
                Speed = new(3.2f, 4.8f),
                Lifetime = new(1.2f, 1.7f),
                Size = new(0.55f, 0.95f),
            },
            Motion = new() { Drag = 1.2f, Gravity = -1, Sway = 0.5f },
            StartGradient = Gradient.Through((0, Rose), (1, Pink)),
            SizeOverLifetime = PopAndShrink,
        });
        return love.Transform;
    }

    public static Transform Hole(DigHoleSettings settings)
    {
        var hole = new SceneObject("Hole");
        // Earth thrown straight up at 7 under a gravity of 20 is back down after 2 * 7 / 20 = 0.7
        // seconds, and slower bits sooner, so much of it lands within its life of 0.6 to 0.9
        // seconds.
        hole.Add(new ParticleSystem
        {
            Mesh = Puff,
            Facing = ParticleFacing.Tumbling,
            Emitter = new()
            {
                Rate = 26,
                RingRadius = 0.2f,
                Spread = 38,
                Speed = new(4, 7),
                Lifetime = new(0.6f, 0.9f),
                Size = new(0.16f, 0.32f),
            },
            Motion = new() { Gravity = 20, Spin = 400, Floor = 0.08f },
            StartGradient = Gradient.Through((0, Earth), (1, Color.Lerp(Earth, Pit, 0.6f))),
            SizeOverLifetime = PopAndShrink,
        });
        hole.Add(new DigHole { innerCircle = Circle("Pit", HolePit), outerCircle = Circle("Rim", HoleRim), settings = settings });
        return hole.Transform;

        // Gives each part a child object of its own, so that DigHole can scale pit and rim apart
        // from each other and from the flying earth.
        Transform Circle(string name, Mesh mesh)
        {
            var circle = hole.Child(name).AddModel(mesh, Fading);
            // The pit floats above the ground and would otherwise throw a shadow onto it.
            circle.CastShadows = false;
            return circle.Transform;
        }
    }
}
