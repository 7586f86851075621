/*
 * Builds the yard that surrounds the home's buildings: a flat floor, a mesh of standing props and
 * a particle fire. Build joins them under one inactive object and returns its transform, so they
 * show and hide together. The static Speck mesh is also the particle for the grindstone's sparks
 * and the sawmill's sawdust.
 */
using static Grovara.Content.HomePalette;

namespace Grovara.Content;

/// <summary>What makes a clearing a home: the trodden yard, the path into the forest, lanterns and a campfire.</summary>
internal static class HomeProps
{
    private const int YardCorners = 22;

    /// <summary>
    /// Static fields are set from top to bottom, so the places stand above the meshes that read
    /// them.
    /// </summary>
    private static readonly Vector3 Campfire = new(-0.2f, 0, -7.6f);
    private static readonly Vector3 Lantern = new(2.3f, 0, 8.4f);

    /// <summary>
    /// A white unit cube, which leaves colour and size to each particle system. A change here
    /// alters all of their effects.
    /// </summary>
    public static readonly Mesh Speck = MeshBuilder.Make(speck => speck.Box(1, 1, 1, Color.White).Glow(0.8f));

    /// <summary>
    /// The layers lie at slightly different heights, from 0.02 to 0.06, because flat faces at one
    /// height would flicker through each other.
    /// </summary>
    private static readonly Mesh YardFloor = MeshBuilder.Make(yard =>
    {
        yard.Polygon(Outline(8.5f, 9.2f), YardEdge).Move(0, 0.02f, 0);
        yard.Polygon(Outline(8.15f, 8.85f), Yard).Move(0, 0.04f, 0);
        yard.Polygon([new(-1.7f, 8), new(1.7f, 8), new(1.5f, 11), new(0.7f, 12), new(-0.8f, 11.9f), new(-1.5f, 10.8f)], Yard).Move(0, 0.045f, 0);
        for (var step = 0; step < 7; step++)
            yard.Disc(0.42f, YardEdge, sides: 6).Rotate(0, 23 * step, 0).Move(step % 2 == 0 ? 0.3f : -0.3f, 0.06f, 2.4f + 1.35f * step);
    });

    private static readonly Mesh Props = MeshBuilder.Make(props =>
    {
        // Moved before it is mirrored, so the copy lands at x = -2.3, across the path.
        props.Group(lantern =>
        {
            lantern.Cylinder(0.1f, 2, Timber, sides: 5);
            lantern.Box(0.42f, 0.5f, 0.42f, Gold).Glow().Move(0, 2.2f, 0);
            lantern.Cone(0.4f, 0.3f, Iron, sides: 4).Move(0, 2.45f, 0);
        }).Move(Lantern).MirrorX();

        props.Group(fire =>
        {
            fire.Ball(0.22f, Stone).Move(0.72f, 0.1f, 0).Around(9).Jitter(0.04f);
            fire.Rod(new(0.5f, 0.08f, 0), new(0.05f, 0.45f, 0), 0.1f, Timber, sides: 5).Around(4);
            fire.Cone(0.34f, 0.95f, Flame, sides: 5).Gradient(Gold, Flame).Glow().Move(0, 0.15f, 0);
            fire.Log(1.6f, 0.28f).Rotate(0, 70, 0).Move(-1.8f, 0.28f, 0.1f).MirrorX();
        }).Move(Campfire);
    });

    public static Transform Build(SceneObject ground)
    {
        var props = HomeParts.Building(ground, "Yard", Vector3.Zero).WithModel(Props);
        // The floor is its own child so that it alone casts no shadow.
        props.Child("Floor").AddModel(YardFloor).CastShadows = false;
        props.Child("Flames", Campfire + Vector3.Up * 0.6f).Add(new ParticleSystem
        {
            Mesh = Speck,
            Facing = ParticleFacing.Tumbling,
            ColorOverLifetime = Gradient.Through((0, Gold), (1, Flame)),
            SizeOverLifetime = Curve.Lines((0, 1), (1, 0)),
            Emitter = new() { Rate = 9, Box = new(0.35f, 0, 0.35f), Speed = new(1, 1.7f), Lifetime = new(0.6f, 1), Size = new(0.2f, 0.34f) },
            Motion = new() { Sway = 0.25f, Spin = 150 },
        });
        return props.Transform;
    }

    /// <summary>
    /// An ellipse whose corners swing in and out by up to 2.5%. The swing depends only on the
    /// index, so two outlines of different size keep matching shapes and the edge shows evenly:
    /// corner 1 is stretched by about 1.017 in both.
    /// </summary>
    private static Vector2[] Outline(float halfWidth, float halfLength) => [.. Enumerable.Range(0, YardCorners).Select(i =>
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * i / YardCorners);
        return new Vector2(cos * halfWidth, sin * halfLength) * (1 + 0.025f * MathF.Sin(i * 2.4f));
    })];
}
