/*
 * Models each landmark around the origin, standing on the ground at y 0 with its front towards -z.
 * The methods add pieces to the builder they are given, and most end by turning the whole model a
 * little. Where a SeededRandom is passed in, its draws vary the shape, so adding or reordering
 * draws changes what a given seed produces.
 */
namespace Grovara.Content;

/// <summary>The rare sights above the rock walls, which give each zone something of its own to pass by.</summary>
internal static class LandmarkProps
{
    private static readonly Color Bark = Color.Hex(0x8A5530);
    private static readonly Color Heartwood = Color.Hex(0xEBC88F);
    private static readonly Color Doorway = Color.Hex(0x3D2E3A);
    private static readonly Color Snow = Color.Hex(0xFAFDFF);
    private static readonly Color Lacquer = Color.Hex(0xE0453A);

    /// <summary>
    /// The random source is ignored, so camps differ in their canvas colour alone.
    /// </summary>
    public static Prop Camp(uint canvas) => (model, _) =>
    {
        model.Group(tent =>
        {
            tent.Extrude([new(-1.2f, 0), new(0, 1.7f), new(1.2f, 0)], 2.2f, Color.Hex(canvas)).WithoutBottom()
                .PaintFaces(face => face.Normal.Z < -0.9f ? Color.Hex(0xFFF6E0) : null);
            // The tent is 2.2 deep, so its front lies at -1.12 + 0.02. The doorway stands just
            // before it to keep the two from flickering.
            tent.Triangle(new(-0.5f, 0, -1.12f), new(0, 1.25f, -1.12f), new(0.5f, 0, -1.12f), Doorway);
        }).Rotate(0, 25, 0).Move(0.4f, 0, 0.6f);
        model.Group(fire =>
        {
            // The stone is moved out first and then repeated around the middle, which gives a ring
            // of radius 0.42.
            fire.Cone(0.17f, 0.17f, Color.Hex(0x9499A8), sides: 4).WithoutBottom().Move(0, 0, 0.42f).Around(6);
            fire.Cone(0.28f, 0.75f, Color.White, sides: 4).WithoutBottom().Gradient(Color.Hex(0xFF5C1F), Color.Hex(0xFFE55C))
                .Glow();
        }).Move(-0.8f, 0, -1.6f);
    };

    /// <summary>It spans the x axis.</summary>
    public static void Footbridge(MeshBuilder model)
    {
        // Seven planks follow an arch: the middle one lies at 0.55, the outer ones at 0.55 - 0.038
        // * 9 = 0.208. The tilt of 7 degrees a plank matches the slope of that curve, about 21
        // degrees at the ends.
        for (var plank = -3; plank <= 3; plank++)
        {
            model.Box(0.56f, 0.14f, 1.5f, Heartwood.Shaded(plank % 2 == 0 ? 0.86f : 0.78f)).WithoutBottom()
                .Rotate(0, 0, -7 * plank).Move(0.6f * plank, 0.55f - 0.038f * plank * plank, 0);
        }

        model.Cylinder(0.12f, 1.1f, Bark, sides: 4).WithoutBottom().Move(1.8f, 0, 0.75f).MirrorX().MirrorZ();
        // Half a rail is mirrored both ways. Its upper end lies at x 0, so the halves meet over
        // the middle of the bridge.
        model.Rod(new(1.8f, 0.9f, 0.75f), new(0, 1.3f, 0.75f), 0.07f, Bark, sides: 3).MirrorX().MirrorZ();
    }

    public static void Woodpile(MeshBuilder model, SeededRandom random)
    {
        (float, float)[] logs = [(-0.62f, 0.3f), (0, 0.3f), (0.62f, 0.3f), (-0.31f, 0.84f), (0.31f, 0.84f)];
        foreach (var (x, y) in logs)
        {
            // The ends are painted while the log still stands upright and they face up and down.
            // After the turn they face along z, and the test on Y would miss them.
            model.Cylinder(0.34f, 2, Bark, sides: 6).PaintFaces(face => MathF.Abs(face.Normal.Y) > 0.9f ? Heartwood : null)
                .Rotate(90, 0, 0).Move(x, y, random.Range(-1.15f, -0.85f)).WithoutBottom();
        }

        // The turn comes before the stump is added, so the stump's place is not affected by it.
        model.All().Rotate(0, 25, 0);
        model.Cylinder(0.5f, 0.5f, Bark, sides: 7, topRadius: 0.42f).WithoutBottom().PaintTop(Heartwood).Move(-1.7f, 0, -0.6f);
    }

    public static void Haystacks(MeshBuilder model, SeededRandom random)
    {
        Stack().Move(0.5f, 0, 0.4f);
        Stack().Scale(0.7f).Move(-1.1f, 0, -0.7f);

        // Each call takes a new draw for the jitter, so the two stacks differ in shape as well as
        // in size.
        Piece Stack() => model.Lathe([new(1.15f, 0), new(1.1f, 0.8f), new(0.6f, 1.6f), new(0, 2)], Color.White, sides: 7)
            .WithoutBottom().Gradient(Color.Hex(0xDB9F2E), Color.Hex(0xFFE27A)).Jitter(0.07f, random.Next(1000));
    }

    public static void Snowman(MeshBuilder model, SeededRandom random)
    {
        model.Sphere(0.9f, Snow, sides: 7, rings: 4).Move(0, 0.7f, 0);
        model.Sphere(0.62f, Snow, sides: 7, rings: 4).Move(0, 1.85f, 0);
        // The scarf covers the seam where the head sinks into the body.
        model.Cylinder(0.58f, 0.2f, Lacquer, sides: 7).Move(0, 1.35f, 0);
        model.Lathe([new(0.5f, 0), new(0.32f, 0.08f), new(0.32f, 0.5f)], Doorway, sides: 6).Rotate(18, 0, 0)
            .Move(0, 2.32f, 0.18f);
        // The nose starts inside the head, whose radius is 0.62, and narrows to a point.
        model.Rod(new(0, 1.95f, -0.5f), new(0, 2, -1.1f), 0.11f, Color.Hex(0xFF8019), sides: 4, endRadius: 0);
        model.Disc(0.08f, Doorway, sides: 4).Rotate(-55, 0, 0).Move(0.2f, 2.17f, -0.5f).MirrorX();
        model.Rod(new(0.6f, 1.2f, 0), new(1.5f, 1.8f, 0), 0.06f, Bark, sides: 3).MirrorX();
        model.All().WithoutBottom().Rotate(0, random.Range(5, 25), 0);
    }

    public static void Igloo(MeshBuilder model, SeededRandom random)
    {
        var ice = Color.Hex(0xD9EFFF);
        model.Dome(1.6f, ice, sides: 9).Speckle(0.07f, random.Next(100));
        Vector2[] arch = [new(-0.7f, 0), new(-0.65f, 0.7f), new(0, 1.1f), new(0.65f, 0.7f), new(0.7f, 0)];
        model.Extrude(arch, 1.2f, ice).Move(0, 0, -1.5f);
        // The same arch, made smaller and dark, serves as the opening. Its front reaches z -2.12,
        // just before the tunnel's at -2.1.
        model.Extrude(arch, 0.1f, Color.Hex(0x34558F)).Scale(0.6f, 0.72f, 1).Move(0, 0, -2.07f);
        model.All().WithoutBottom().Rotate(0, 25, 0);
    }

    public static void Pavilion(MeshBuilder model, SeededRandom random)
    {
        model.Cylinder(1.7f, 0.25f, Color.Hex(0xF0E6E0), sides: 6);
        // The pillars stand on the floor's top at 0.25 and reach 2.45, slightly into the roof,
        // which starts at 2.4.
        model.Cylinder(0.11f, 2.2f, Lacquer, sides: 4).Move(0.6f, 0.25f, 1.04f).Around(6);
        model.Lathe([new(1.75f, 2.4f), new(0.7f, 2.85f), new(0, 3.7f)], Color.Hex(0x3D8F9E), sides: 6)
            .Speckle(0.06f, random.Next(100));
        model.Ball(0.2f, Color.Hex(0xFFCE3A)).Move(0, 3.75f, 0);
        model.All().WithoutBottom();
    }

    public static void Pyramid(MeshBuilder model, SeededRandom random)
    {
        for (var step = 0; step < 4; step++)
        {
            // Each step is 0.85 narrower than the last but tapers by just 0.25, which leaves a
            // ledge 0.3 wide on each side. The fourth ends at 2.4, where the golden tip stands.
            var side = 3.6f - 0.85f * step;
            model.TaperedBox(new(side), new(side - 0.25f), 0.6f, Color.Hex(0xF5DBA3).Shaded(0.9f + 0.035f * step))
                .Move(0, 0.6f * step, 0);
        }

        model.Cone(0.5f, 0.6f, Color.Hex(0xFFC933), sides: 4).Glow(0.3f).Move(0, 2.4f, 0);
        model.All().WithoutBottom().Rotate(0, random.Range(20, 35), 0);
    }

    public static void StoneCircle(MeshBuilder model, SeededRandom random)
    {
        // The jitter follows the copying, so that the six stones do not all lean alike.
        model.TaperedBox(new(0.65f, 0.45f), new(0.45f, 0.3f), 1.4f, Color.Hex(0x9C94D6)).WithoutBottom().Move(0, 0, 1.6f)
            .Around(6).Jitter(new Vector3(0.06f, 0.12f, 0.06f), random.Next(1000));
        model.Ring(0.85f, 1.05f, Color.Hex(0x7DF5FF), sides: 12).Glow().Move(0, 0.04f, 0);
        // A radius of zero at both ends closes the crystal, which floats from 0.5 to 1.8 above the
        // ground.
        model.Lathe([new(0, 0), new(0.38f, 0.6f), new(0, 1.3f)], Color.Hex(0xB8FBFF), sides: 4).Speckle(0.15f).Glow()
            .Move(0, 0.5f, 0);
    }
}
