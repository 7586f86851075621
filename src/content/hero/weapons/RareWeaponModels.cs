/*
 * Builds the rare weapons around a haft on the y axis, with the hand at the origin and the cutting
 * side toward +x. Outlines are lists of points that run counter-clockwise when x points right and
 * y up, so a new point belongs between its neighbours along the edge. Parts overlap where they
 * meet, because they are separate solids that are not cut to fit each other.
 */
using static Grovara.Content.WeaponShapes;

namespace Grovara.Content;

/// <summary>The four rare weapons.</summary>
internal static class RareWeaponModels
{
    private static readonly Color Copper = Color.Hex(0xE0762E);
    private static readonly Color PaleCopper = Color.Hex(0xFFD3A0);
    private static readonly Color Leaf = Color.Hex(0x25B56B);
    private static readonly Color YoungLeaf = Color.Hex(0xD2FF8F);
    private static readonly Color Ice = Color.Hex(0x52C5FA);
    private static readonly Color DeepIce = Color.Hex(0x2B69C9);

    public static void CopperBeard(MeshBuilder model)
    {
        model.Haft(1.74f, Walnut, PaleCopper, Copper);
        model.Socket(1.5f, 0.34f, Copper);
        // The point (0.28, 0.72) hangs 0.62 below the corner at the haft (0.05, 1.34) and forms
        // the beard.
        model.Blade(
            [
                new(0.05f, 1.34f), new(0.36f, 1.26f), new(0.38f, 0.98f), new(0.28f, 0.72f), new(0.66f, 0.86f),
                new(0.84f, 1.26f), new(0.8f, 1.8f), new(0.44f, 1.66f), new(0.05f, 1.65f),
            ],
            Copper, PaleCopper, bevel: 0.07f);
        model.Cylinder(0.09f, 0.06f, Copper, sides: 6).Move(0, 0.96f, 0).Repeat(2, new(0, 0.14f, 0));
    }

    public static void LeafBlade(MeshBuilder model)
    {
        model.Haft(0.5f, Walnut, Walnut, YoungLeaf);
        model.Blade([new(0, 0.36f), new(0.34f, 0.62f), new(0.44f, 1), new(0.3f, 1.44f), new(0, 1.88f),
            new(-0.3f, 1.44f), new(-0.44f, 1), new(-0.34f, 0.62f)], Leaf, YoungLeaf).Glow(0.15f);
        model.Box(0.06f, 1.2f, 0.16f, YoungLeaf).Move(0, 1, 0);
        // The vein is tilted about its own middle before it is moved out, then mirrored, and the
        // pair is repeated up the blade. Its depth of 0.15 stays below the midrib's 0.16, so their
        // faces do not share a plane where they cross.
        model.Box(0.04f, 0.32f, 0.15f, YoungLeaf).Rotate(0, 0, -48).Move(0.12f, 0.74f, 0).MirrorX().Repeat(3, new(0, 0.26f, 0));
        model.Rod(new(0, 0.3f, 0), new(0.34f, 0.42f, 0), 0.07f, Ash, endRadius: 0.04f).MirrorX();
    }

    public static void FrostBite(MeshBuilder model)
    {
        model.Haft(1.6f, DeepIce, Honed, Ice);
        model.Blade(
            [
                new(0, 1.3f), new(0.36f, 1.24f), new(0.44f, 0.66f), new(0.64f, 1.04f), new(0.76f, 0.92f), new(0.9f, 1.44f),
                new(0.66f, 1.96f), new(0.38f, 1.64f), new(0, 1.58f),
            ],
            Ice, Honed, depth: 0.18f).Glow(0.3f);
        // An end radius of 0 draws the rod to a point at x -0.6, on the back, away from the
        // cutting side.
        model.Rod(new(0, 1.45f, 0), new(-0.6f, 1.56f, 0), 0.15f, Ice, sides: 4, endRadius: 0).Glow(0.3f);
        model.Cone(0.14f, 0.36f, Ice, sides: 4).Glow(0.3f).Move(0, 1.56f, 0);
        model.Socket(1.44f, 0.36f, DeepIce);
    }

    public static void TwinBit(MeshBuilder model)
    {
        model.Haft(1.76f, Leather, Ruby, Gold);
        // One half of the double head. The arc bulges to x 0.14 + 0.64 = 0.78, and its ends, near
        // y 0.91 and 1.97, reach well beyond the neck at 1.24 and 1.64, which flares the edge.
        model.Blade(
            [
                new(0.05f, 1.3f), new(0.3f, 1.24f), .. Arc(new(0.14f, 1.44f), 0.64f, -56, 56, 4),
                new(0.3f, 1.64f), new(0.05f, 1.58f),
            ],
            Steel, Honed, bevel: 0.07f).MirrorX();
        model.Socket(1.44f, 0.44f, Gold);
        model.Cone(0.1f, 0.24f, Gold, sides: 4).Move(0, 1.72f, 0);
    }
}
