/*
 * Builds the plants and rock pillars of the zones as `Prop` delegates. Most methods are factories:
 * they take colours and return a lambda that keeps them, and nothing is drawn until that lambda
 * gets a builder and a random source. `Cactus`, `BarrelCactus` and `Pumpkins` fit the delegate as
 * they are and are listed without a call. Props stand on the origin and leave placing to the
 * caller. The random source is shared with whatever is drawn next, so an extra draw here changes
 * the scenery that follows it.
 */
namespace Grovara.Content;

/// <summary>The shrubs and trees above the rock walls: plainer than those that are felled, and far cheaper to draw.</summary>
internal static class PlantProps
{
    private static readonly Color Bark = Color.Hex(0x7A4B2C);
    private static readonly Color CactusDark = Color.Hex(0x35914F);
    private static readonly Color CactusLight = Color.Hex(0x7ACC66);

    public static Prop Pine(uint deep, uint light) => (model, random) =>
    {
        // The three cones start at heights 0.6, 1.35 and 2.1 with radii 1.25, 0.95 and 0.65. A
        // turn of up to 60 degrees is enough, since a six-sided cone repeats after that.
        Trunk(model, 0.22f, 0.8f);
        for (var tier = 0; tier < 3; tier++)
        {
            model.Cone(1.25f - 0.3f * tier, 1.5f - 0.12f * tier, Color.White, sides: 6).WithoutBottom()
                .Gradient(Color.Lerp(Color.Hex(deep), Color.Hex(light), 0.14f * tier), Color.Hex(light))
                .Rotate(0, random.Range(0, 60), 0).Move(0, 0.6f + 0.75f * tier, 0);
        }
    };

    public static Prop RoundTree(uint deep, uint light) => (model, random) =>
    {
        Trunk(model, 0.24f, 1.4f);
        Leaves(model, random, 1.3f, deep, light).Move(0, 2.1f, 0);
        // `Next(2)` gives 0 or 1, so the smaller ball sits at x -0.8 or 0.8.
        Leaves(model, random, 0.8f, deep, light).Move(random.Next(2) * 1.6f - 0.8f, 1.7f, -0.55f);
    };

    public static Prop Bush(uint deep, uint light, uint? berries = null) => (model, random) =>
    {
        Leaves(model, random, 0.8f, deep, light).Move(0, 0.4f, 0);
        Leaves(model, random, 0.55f, deep, light).Move(0.8f, 0.25f, random.Range(-0.5f, 0.2f));
        if (berries is not { } color)
            return;

        // The spots are fixed to suit the larger ball. Discs are tilted about the origin first and
        // moved afterwards; the other way round they would swing off the bush.
        foreach (var spot in (Vector3[])[new(-0.35f, 0.95f, -0.3f), new(0.25f, 1.05f, -0.1f), new(0.05f, 0.72f, -0.66f)])
            model.Disc(0.11f, Color.Hex(color), sides: 5).Glow(0.8f).Rotate(-35, 0, 0).Move(spot);
    };

    public static Prop Flowerbed(uint petals, uint heart) => (model, random) =>
    {
        for (var i = 0; i < 5; i++)
        {
            // Turning 137 degrees a step and growing with the square root spreads the flowers
            // evenly: flower 0 is in the middle, flower 1 at 0.36 and flower 4 at 0.72.
            LitterProps.Flower(model, Color.Hex(petals), Color.Hex(heart), glow: 0.25f).Scale(random.Range(1.2f, 1.6f))
                .Move(Vector3.UnitZ.RotateY(i * 137) * 0.36f * MathF.Sqrt(i));
        }
    };

    public static Prop Crystals(uint deep, uint light, float glow) => (model, random) =>
    {
        for (var i = -1; i <= 1; i++)
        {
            // The middle crystal is upright and largest; the outer two lean 28 degrees opposite
            // ways. The turn about its own axis must come before the lean, or the lean would point
            // in a random direction.
            model.Lathe([new(0.2f, 0), new(0.32f, 1), new(0, 1.5f)], Color.White, sides: 4).WithoutBottom()
                .Gradient(Color.Hex(deep), Color.Hex(light)).Speckle(0.14f, i).Glow(glow)
                .Scale(i == 0 ? 1.15f : random.Range(0.6f, 0.8f)).Rotate(0, random.Range(0, 90), 0).Rotate(0, 0, -28 * i)
                .Move(0.25f * i, -0.1f, -0.12f * i * i);
        }
    };

    public static Prop GiantMushroom(uint deep, uint light) => (model, random) =>
    {
        // The stem ends at 1.9 and the cap begins at 1.8, so the stem's missing top is hidden
        // inside the cap.
        model.Cylinder(0.36f, 1.9f, Color.Hex(0xC9CCF5), sides: 5, topRadius: 0.24f).Without(IsLevel).Glow(0.3f);
        model.Dome(1.15f, Color.White, sides: 7, rings: 2).WithoutBottom().Scale(1, 0.65f, 1)
            .Gradient(Color.Hex(deep), Color.Hex(light)).Speckle(0.07f).Glow(0.7f).Rotate(0, 0, random.Range(-10, 10))
            .Move(0, 1.8f, 0);
    };

    /// <summary>A wind-worn pillar of banded rock.</summary>
    public static Prop Hoodoo(uint deep, uint light) => (model, random) =>
        model.Lathe([new(1.25f, 0), new(0.75f, 1.3f), new(0.95f, 1.8f), new(0.8f, 2.4f)], Color.White, sides: 5).WithoutBottom()
            .Gradient(Color.Hex(deep), Color.Hex(light)).Jitter(new Vector3(0.14f, 0.05f, 0.14f), random.Next(1000))
            .Rotate(0, random.Range(0, 72), 0);

    public static void Cactus(MeshBuilder model, SeededRandom random)
    {
        model.Lathe([new(0.36f, 0), new(0.38f, 2.4f), new(0, 2.75f)], Color.White, sides: 5).WithoutBottom();
        for (var side = -1; side <= 1; side += 2)
        {
            var elbow = new Vector3(side * 0.85f, random.Range(0.9f, 1.5f), 0);
            model.Rod(elbow with { X = 0 }, elbow, 0.2f, Color.White, sides: 3);
            model.Lathe([new(0.25f, -0.2f), new(0.25f, 0.7f), new(0, 0.95f)], Color.White, sides: 4).WithoutBottom().Move(elbow);
        }

        // Colouring waits until trunk and arms exist, so that one gradient runs over the whole
        // plant instead of starting again in each arm.
        model.All().Gradient(CactusDark, CactusLight).Rotate(0, random.Range(-35, 35), 0);
    }

    public static void BarrelCactus(MeshBuilder model, SeededRandom random)
    {
        model.Lathe([new(0.42f, 0), new(0.58f, 0.5f), new(0, 0.95f)], Color.White, sides: 7).WithoutBottom()
            .Gradient(CactusDark, CactusLight).Speckle(0.08f, random.Next(100));
        model.Disc(0.2f, Color.Hex(0xFF5C9B), sides: 5).Glow(0.3f).Move(0, 0.97f, 0);
    }

    public static void Pumpkins(MeshBuilder model, SeededRandom random)
    {
        Pumpkin(1);
        Pumpkin(0.65f).Move(0.9f, 0, random.Range(-0.6f, 0.2f));

        // Scaling happens inside, before the caller's move, so the second pumpkin's distance of
        // 0.9 is not shrunk with it.
        Piece Pumpkin(float size) => model.Group(pumpkin =>
        {
            pumpkin.Lathe([new(0.45f, 0), new(0.62f, 0.35f), new(0.36f, 0.68f)], Color.Hex(0xFF8019), sides: 7)
                .WithoutBottom().Speckle(0.09f);
            pumpkin.Cone(0.1f, 0.32f, Color.Hex(0x4F7A2A), sides: 3).WithoutBottom().Move(0, 0.66f, 0);
        }).Scale(size);
    }

    /// <summary>
    /// True for faces up to about 26 degrees off horizontal, whether they look up or down.
    /// </summary>
    private static bool IsLevel(Face face) => MathF.Abs(face.Normal.Y) > 0.9f;

    /// <summary>
    /// The side that looks along +z is left out as well, so a prop with this trunk should not be
    /// turned around afterwards.
    /// </summary>
    private static void Trunk(MeshBuilder model, float radius, float height) =>
        model.Cylinder(radius, height, Bark, sides: 4).Without(face => IsLevel(face) || face.Normal.Z > 0.9f);

    /// <summary>
    /// The underside is cut last, by the direction faces have after turning and squashing. The ball
    /// is still centred on the origin, so the caller has to lift it.
    /// </summary>
    private static Piece Leaves(MeshBuilder model, SeededRandom random, float radius, uint deep, uint light) =>
        model.Ball(radius, Color.White).Jitter(radius * 0.1f, random.Next(1000))
            .Rotate(random.Range(0, 40), random.Range(0, 360), 0)
            .Scale(1, 0.88f, 1).Gradient(Color.Hex(deep), Color.Hex(light)).Without(face => face.Normal.Y < -0.55f);
}
