/*
 * Models the pickups from simple solids and outlines. Each property builds its mesh through
 * Shining on first use and keeps it, so the drops thrown by DropRecipe and the sprites in
 * PickupIcons show the same one. DropRecipe gives them all one collider radius, so a model of a
 * very different size would no longer fit it.
 */
namespace Grovara.Content;

/// <summary>The things that fly out of trees. Each is about 0.8 across, lies around its origin and faces -z.</summary>
public static class PickupModels
{
    private static readonly Color Gold = Color.Hex(0xFFD633);
    private static readonly Color DeepGold = Color.Hex(0xFFAA14);
    private static readonly Color PaleGold = Color.Hex(0xFFF08A);
    private static readonly Color Nut = Color.Hex(0xE8A04C);
    private static readonly Color Husk = Color.Hex(0x8A5530);
    private static readonly Color Sprout = Color.Hex(0x62D948);
    private static readonly Color Ember = Color.Hex(0xF5392F);
    private static readonly Color Water = Color.Hex(0x2FA8FF);
    private static readonly Color Cloud = Color.Hex(0xF2F8FF);
    private static readonly Color Violet = Color.Hex(0xB266FF);

    public static Mesh Coin => field ??= Shining(coin =>
    {
        // The cylinder rises from 0 to 0.11, so it is lowered by half to lie around the origin,
        // and only then tipped up to show its face.
        coin.Cylinder(0.4f, 0.11f, DeepGold, sides: 10).Move(0, -0.055f, 0).Rotate(90, 0, 0);
        // The layers lie at 0.06 and 0.066, each just beyond the one beneath, whose face is at
        // 0.055; at equal depth they would flicker. Mirroring puts them on both faces of the coin.
        coin.Disc(0.31f, Gold, sides: 10).Move(0, 0.06f, 0).Rotate(90, 0, 0).MirrorZ();
        coin.Polygon(StarOutline(0.22f), PaleGold).Move(0, 0.066f, 0).Rotate(-90, 0, 0).MirrorZ();
    });

    public static Mesh Star => field ??= Shining(star =>
        star.Extrude(StarOutline(0.48f), 0.2f, Gold, bevel: 0.08f).Gradient(Gold, PaleGold));

    public static Mesh Seed => field ??= Shining(acorn =>
    {
        acorn.Lathe([new(0, -0.42f), new(0.2f, -0.28f), new(0.28f, -0.06f), new(0.27f, 0.08f)], Nut).Gradient(DeepGold, Nut);
        // The cap begins at 0.04, below the nut's upper end at 0.08, and is wider there, 0.33
        // against 0.27, so that no gap shows between them.
        acorn.Lathe([new(0.33f, 0.04f), new(0.3f, 0.18f), new(0.1f, 0.28f)], Husk).Speckle();
        acorn.Cylinder(0.035f, 0.14f, Sprout, sides: 4).Move(0, 0.26f, 0);
        // Squashed and tilted before it is moved, so that it turns about its own middle. The
        // mirroring then makes the second leaf.
        acorn.Ball(0.16f, Sprout).Scale(1.1f, 0.5f, 0.6f).Rotate(0, 0, 30).Move(0.15f, 0.45f, 0).MirrorX();
    });

    /// <summary>Attack speed.</summary>
    public static Mesh Bolt => field ??= Shining(bolt => bolt.Extrude(
        [
            new(-0.08f, 0.5f), new(0.28f, 0.5f), new(0.1f, 0.12f), new(0.34f, 0.12f),
            new(-0.2f, -0.55f), new(-0.06f, -0.08f), new(-0.32f, -0.08f),
        ],
        0.18f, Gold, bevel: 0.04f).Gradient(Gold, PaleGold));

    /// <summary>Damage.</summary>
    public static Mesh Flame => field ??= Shining(flame =>
    {
        Vector2[] outline =
        [
            new(0, -0.45f), new(0.24f, -0.37f), new(0.37f, -0.14f), new(0.31f, 0.22f), new(0.19f, 0.1f), new(0.02f, 0.55f),
            new(-0.17f, 0.16f), new(-0.28f, 0.28f), new(-0.37f, -0.14f), new(-0.24f, -0.37f),
        ];
        flame.Extrude(outline, 0.18f, Ember, bevel: 0.04f).Gradient(Ember, Color.Hex(0xFF7A29));
        // Deeper than the red flame, 0.26 against 0.18, so the yellow heart stands out by 0.04 at
        // the front and at the back.
        flame.Extrude([new(0, -0.38f), new(0.17f, -0.22f), new(0.01f, 0.14f), new(-0.17f, -0.22f)], 0.26f, Gold, bevel: 0.04f);
    });

    public static Mesh RainCloud => field ??= Shining(rain =>
    {
        rain.Sphere(0.27f, Cloud, sides: 7, rings: 4).Move(0, 0.22f, 0);
        rain.Sphere(0.19f, Cloud, sides: 6, rings: 4).Move(0.28f, 0.13f, 0).MirrorX();
        // Three drops below the cloud, the middle one lower than its neighbours.
        foreach (var (x, y) in new[] { (-0.26f, -0.3f), (0, -0.42f), (0.26f, -0.3f) })
            rain.Lathe([new(0, -0.08f), new(0.095f, 0), new(0, 0.22f)], Water, sides: 5).Move(x, y, 0);
    });

    /// <summary>Range: arrows pointing outward.</summary>
    public static Mesh Arrows => field ??= Shining(arrows =>
    {
        Vector2[] arrow =
        [
            new(-0.06f, 0), new(-0.06f, 0.33f), new(-0.17f, 0.33f), new(0, 0.58f),
            new(0.17f, 0.33f), new(0.06f, 0.33f), new(0.06f, 0),
        ];
        // One arrow that points up, turned by 0, 90, 180 and 270 degrees. Its shaft starts at the
        // origin, so the four meet in the middle.
        for (var side = 0; side < 4; side++)
            arrows.Extrude(arrow, 0.12f, Violet, bevel: 0.025f).Gradient(Violet, Color.Hex(0xE3BFFF)).Rotate(0, 0, 90 * side);
    });

    /// <summary>
    /// Ten corners, 36 degrees apart from the top, by turns at the full radius and at half of it.
    /// With a radius of 0.22, corner 0 is (0, 0.22) and corner 1 about (0.065, 0.089). The division
    /// must be by 5f: whole numbers would give only 0 or 1.
    /// </summary>
    private static Vector2[] StarOutline(float radius) => [.. Enumerable.Range(0, 10).Select(corner =>
        new Vector2(float.SinPi(corner / 5f), float.CosPi(corner / 5f)) * (corner % 2 == 0 ? radius : radius * 0.5f))];

    // Mostly lit by themselves, so that they stand out in the shade and at night.
    private static Mesh Shining(Action<MeshBuilder> build) => MeshBuilder.Make(model => model.Group(build).Glow(0.7f));
}
