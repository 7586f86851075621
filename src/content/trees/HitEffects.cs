/*
 * Builds the two particle bursts that a tree gives off when hit, for the common and the special
 * recipes alike. The meshes and the size curve are static and shared, while each call adds two new
 * child objects, with systems of their own, to the given tree. Neither system plays on being
 * enabled, so the recipes keep the returned pair in the tree's hitParticles.
 */
namespace Grovara.Content;

/// <summary>What flies off a tree at every hit: chips from its trunk and leaves from its crown.</summary>
internal static class HitEffects
{
    /// <summary>
    /// White, because one mesh serves all wood types and the colour comes from each tree's own
    /// gradient.
    /// </summary>
    private static readonly Mesh Chip = MeshBuilder.Make(chip => chip.Box(1, 0.25f, 0.5f, Color.White).Glow(0.45f));

    private static readonly Mesh Leaf = MeshBuilder.Make(leaf =>
        leaf.Polygon([new(0, -0.6f), new(0.36f, 0), new(0, 0.6f), new(-0.36f, 0)], Color.White).TwoSided().Glow(0.55f));

    /// <summary>
    /// Full size for the first 65% of a particle's life, then shrinking to nothing: half size at
    /// 82.5%.
    /// </summary>
    private static readonly Curve Dwindle = Curve.Lines((0, 1), (0.65f, 1), (1, 0));

    /// <summary>
    /// The recipes pass the root rather than the model below it, so the growth animation, which
    /// scales the model, leaves the emitters alone.
    /// </summary>
    public static ParticleSystem[] AddTo(SceneObject tree, TreeColors colors) =>
    [
        tree.Child("Chips", Vector3.Up * 1.2f).Add(new ParticleSystem
        {
            Mesh = Chip,
            Facing = ParticleFacing.Tumbling,
            PlaysOnEnable = false,
            Emitter = new()
            {
                Burst = 6, RingRadius = 0.6f, Spread = 62, Speed = new(6, 10),
                Lifetime = new(0.5f, 0.75f), Size = new(0.28f, 0.46f),
            },
            Motion = new() { Gravity = 24, Drag = 0.8f, Spin = 800, Floor = 0.06f },
            StartGradient = Gradient.Through((0, colors.HeartColor), (0.6f, colors.HeartColor), (1, colors.BarkColor)),
            SizeOverLifetime = Dwindle,
        }),
        tree.Child("Leaves", Vector3.Up * 2.5f).Add(new ParticleSystem
        {
            Mesh = Leaf,
            Facing = ParticleFacing.Tumbling,
            PlaysOnEnable = false,
            Emitter = new()
            {
                Burst = 6, RingRadius = 0.7f, Spread = 80, Speed = new(4, 8),
                Lifetime = new(0.6f, 0.95f), Size = new(0.32f, 0.5f),
            },
            Motion = new() { Gravity = 7, Drag = 3.6f, Sway = 0.8f, Spin = 420 },
            StartGradient = Gradient.Through((0, colors.LightColor), (1, colors.PithColor)),
            SizeOverLifetime = Dwindle,
        }),
    ];
}
