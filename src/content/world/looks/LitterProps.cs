/*
 * Makes the ground litter from a few flat or open-bottomed shapes around the origin. Most methods
 * take the colours and return a Prop, which builds the model later from the builder and the random
 * source it is handed; one set of colours thus gives many variants. Flower and Lump are the shared
 * parts, and they return their piece so that a caller can scale and move it.
 */
namespace Grovara.Content;

/// <summary>The small things on the ground. There are hundreds in view, so each is a handful of triangles.</summary>
internal static class LitterProps
{
    private static readonly Color Stem = Color.Hex(0x3E9444);
    private static readonly Color Stalk = Color.Hex(0xF5EBD6);

    /// <summary>The blades lean back, to show the camera their faces and catch the sun.</summary>
    public static Prop Tuft(uint root, uint tip) => (model, random) =>
    {
        for (var blade = -1; blade <= 1; blade++)
        {
            // The middle blade stands 0.03 further back and is 0.14 taller, so its tip ends up
            // between 0.48 and 0.6.
            var foot = new Vector3(blade * 0.11f, 0, blade == 0 ? 0.03f : 0);
            var top = new Vector3(blade * 0.28f + random.Range(-0.06f, 0.06f),
                random.Range(0.34f, 0.46f) + (blade == 0 ? 0.14f : 0), 0.22f);
            model.Triangle(foot.MoveX(-0.085f), top, foot.MoveX(0.085f), Color.White).Gradient(Color.Hex(root), Color.Hex(tip));
        }
    };

    public static Prop Flowers(uint petals, uint heart, float glow = 0.25f) => (model, random) =>
    {
        Flower(model, Color.Hex(petals), Color.Hex(heart), glow);
        // One draw in two adds a smaller second flower beside the first.
        if (random.Next(2) == 0)
            Flower(model, Color.Hex(petals), Color.Hex(heart), glow).Scale(0.75f).Move(0.36f, 0, random.Range(-0.3f, 0.3f));
    };

    public static Prop Pebbles(uint color) => (model, random) =>
    {
        Lump(model, random, Color.Hex(color), 0.22f, 0.17f, sides: 5);
        // The radii add up to 0.35, so at an offset of 0.33 the smaller pebble sits close against
        // the larger.
        Lump(model, random, Color.Hex(color).Shaded(0.92f), 0.13f, 0.1f, sides: 4).Move(0.33f, 0, random.Range(-0.2f, 0.2f));
    };

    public static Prop FallenLeaves(params uint[] colors) => (model, random) =>
    {
        foreach (var (i, color) in colors.Index())
        {
            // Each leaf lies 0.004 above the one before, so leaves that overlap do not flicker.
            // There is one leaf for each colour, and none for an empty list.
            model.Polygon([new(0, -0.2f), new(-0.12f, 0), new(0, 0.22f), new(0.12f, 0)], Color.Hex(color))
                .Rotate(0, random.Range(0, 360), 0)
                .Move(random.Range(-0.6f, 0.6f), 0.015f + 0.004f * i, random.Range(-0.6f, 0.6f));
        }
    };

    public static Prop Toadstools(uint cap, float glow) => (model, random) =>
    {
        model.Triangle(new(-0.08f, 0, -0.08f), new(0, 0.5f, 0), new(0.08f, 0, -0.08f), Stalk).Glow(glow / 2);
        // The cap spans 0.36 to 0.51 and so hides the stalk's tip at 0.5.
        model.Cone(0.21f, 0.15f, Color.Hex(cap), sides: 6).WithoutBottom().Speckle(0.1f, random.Next(100)).Glow(glow)
            .Move(0, 0.36f, 0);
    };

    public static Prop Shards(uint color, float glow) => (model, random) =>
    {
        // The step of 2 skips zero and gives one shard to each side. Turn and offset have opposite
        // signs, so the shards lean away from each other.
        for (var side = -1; side <= 1; side += 2)
        {
            model.Cone(0.12f, random.Range(0.3f, 0.55f), Color.Hex(color), sides: 3).WithoutBottom().Speckle(0.15f).Glow(glow)
                .Rotate(0, 0, side * 20).Move(side * -0.08f, 0, 0);
        }
    };

    /// <summary>A snowdrift or a dune.</summary>
    public static Prop Mound(uint color, float radius) => (model, random) =>
        Lump(model, random, Color.Hex(color), radius, radius * 0.32f, sides: 6).Scale(1.35f, 1, 0.9f);

    internal static Piece Flower(MeshBuilder model, Color petals, Color heart, float glow) => model.Group(flower =>
    {
        flower.Triangle(new(-0.035f, 0, -0.1f), new(0, 0.3f, 0), new(0.035f, 0, -0.1f), Stem);
        flower.Disc(0.18f, petals, sides: 5).Glow(glow).Rotate(-20, 0, 0).Move(0, 0.32f, 0);
        // The heart has the same tilt as the petals and lies about 0.02 in front of them, so it
        // stays visible.
        flower.Disc(0.075f, heart, sides: 4).Glow(glow).Rotate(-20, 0, 0).Move(0, 0.34f, -0.01f);
    });

    /// <summary>
    /// The jitter is zero in y, so the rim stays on the ground and the height is kept. Sideways it
    /// grows with the radius: 0.22 gives about 0.05.
    /// </summary>
    private static Piece Lump(MeshBuilder model, SeededRandom random, Color color, float radius, float height, int sides) =>
        model.Cone(radius, height, color, sides).WithoutBottom()
            .Jitter(new Vector3(radius * 0.22f, 0, radius * 0.22f), random.Next(1000))
            .Rotate(0, random.Range(0, 360), 0);
}
