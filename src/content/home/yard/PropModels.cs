/*
 * Holds the small meshes that several builders share. PropsRecipe bakes Lantern, Hearth and Bench
 * into one still mesh but keeps Flame and Ember apart, since those move. Barrel and Crate are
 * appended to the stall and the building plots, and ChoppingBlock stands by the grindstone. Each
 * is modelled about its own origin at ground level, apart from Ember, so callers only turn and
 * move it.
 */
using static Grovara.Content.HomePalette;

namespace Grovara.Content;

/// <summary>The small things that stand about a home.</summary>
internal static class PropModels
{
    public static readonly Mesh Lantern = MeshBuilder.Make(lantern =>
    {
        lantern.Cylinder(0.3f, 0.25f, Stone, sides: 6, topRadius: 0.22f).WithoutBottom();
        lantern.Post(0.17f, 1.9f);
        // The parts are stacked: the light starts on the post's end at 1.9, and the roof on the
        // light's end at 2.6.
        lantern.TaperedBox(new(0.5f, 0.5f), new(0.6f, 0.6f), 0.7f, Color.Hex(0xFFE27A)).Glow().Move(0, 1.9f, 0);
        lantern.TaperedBox(new(0.52f, 0.52f), new(0.1f, 0.1f), 0.3f, Red).Move(0, 2.6f, 0);
    });

    public static readonly Mesh Hearth = MeshBuilder.Make(hearth =>
    {
        hearth.Disc(0.75f, Color.Hex(0x7A3F22), sides: 8).Glow(0.4f).Move(0, 0.06f, 0);
        // Jitter follows Around so that it works on all eight stones and not on one that is then
        // copied.
        hearth.Ball(0.25f, Stone).WithoutBottom().Move(0.8f, 0.1f, 0).Around(8).Jitter(0.04f).Speckle(0.08f);
        hearth.Rod(new(0.55f, 0.1f, 0), new(0.05f, 0.45f, 0), 0.11f, Bark, sides: 5).Around(4).Rotate(0, 25, 0);
    });

    public static readonly Mesh Flame = MeshBuilder.Make(flame =>
    {
        flame.Lathe([new(0.18f, 0.15f), new(0.42f, 0.5f), new(0.24f, 0.95f), new(0, 1.5f)], Orange, sides: 5)
            .Gradient(Gold, Color.Hex(0xFF5A24)).Glow();
        // Each small tongue is leaned and moved toward +x before Around, so all three lean outward
        // from the middle.
        flame.Cone(0.18f, 0.7f, Gold, sides: 4).Rotate(0, 0, -18).Move(0.28f, 0.25f, 0).Around(3).Glow();
    });

    /// <summary>
    /// A white cube of size 1, because Specks gives every effect its own colour and a particle size
    /// of 0.08 to 0.16.
    /// </summary>
    public static readonly Mesh Ember = MeshBuilder.Make(ember => ember.Box(1, 1, 1, Color.White).Glow());

    public static readonly Mesh Bench = MeshBuilder.Make(bench => bench.Log(new(0, 0.28f, -0.85f), new(0, 0.28f, 0.85f), 0.32f));

    public static readonly Mesh Barrel = MeshBuilder.Make(barrel =>
    {
        barrel.Lathe([new(0.4f, 0), new(0.52f, 0.55f), new(0.42f, 1.1f)], Plank).Speckle(0.08f).PaintTop(Water, upness: 0.9f)
            .WithoutBottom();
        // Drops the flat ends and keeps the band. Its radius of 0.5 stands just clear of the
        // staves at both heights.
        barrel.Cylinder(0.5f, 0.1f, Iron).Without(face => MathF.Abs(face.Normal.Y) > 0.9f).Move(0, 0.25f, 0)
            .Repeat(2, Vector3.Up * 0.55f);
        barrel.Ring(0.33f, 0.44f, Timber, sides: 8).Move(0, 1.12f, 0);
    });

    public static readonly Mesh Crate = MeshBuilder.Make(crate =>
    {
        crate.Box(0.85f, 0.85f, 0.85f, Plank).Move(0, 0.42f, 0).WithoutBottom();
        // Quarter turns carry one corner post to the other three corners.
        crate.Post(0.16f, 0.9f).Move(0.38f, 0, 0.38f).Around(4);
        crate.Box(1, 0.14f, 0.06f, Sawn).Rotate(0, 0, 42).Move(0, 0.43f, -0.44f);
    });

    public static readonly Mesh ChoppingBlock = MeshBuilder.Make(block =>
    {
        block.Cylinder(0.58f, 0.6f, Bark, sides: 7, topRadius: 0.48f).PaintTop(Sawn).WithoutBottom();
        // Tilted by 35 degrees, one end of the cutting edge comes to about 0.39, below the block's
        // top at 0.6, so the axe looks driven into the wood.
        block.Group(axe =>
        {
            axe.Rod(new(-0.15f, 0.3f, 0), new(1.05f, 0.3f, 0), 0.06f, Red, sides: 4);
            axe.Extrude([new(-0.12f, 0.45f), new(0.14f, 0.45f), new(0.28f, -0.1f), new(-0.26f, -0.1f)], 0.14f, Steel);
        }).Rotate(0, 0, 35).Move(0, 0.62f, 0);
    });
}
