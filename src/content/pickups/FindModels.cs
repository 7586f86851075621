/*
 * Models the two finds and their pedestals in code. Each mesh is built when it is first read and
 * then kept, so all users share one instance. FindRecipe puts the cairn or the stump on the ground
 * with its beam and lets the stone spin above the cairn; PickupIcons pictures the stone for the
 * HUD.
 */
namespace Grovara.Content;

/// <summary>What stands in the glades: the teleport stone on its cairn, and the stump over which a weapon waits.</summary>
public static class FindModels
{
    public static readonly Color StoneLight = Color.Hex(0x5CF0FF);
    public static readonly Color WeaponLight = Color.Hex(0xFFE873);

    private static readonly Color Rock = Color.Hex(0x9AA3B8);
    private static readonly Color Bark = Color.Hex(0x8A5530);
    private static readonly Color Heartwood = Color.Hex(0xF6D9A0);

    /// <summary>Lies around its origin.</summary>
    public static Mesh Stone => field ??= MeshBuilder.Make(stone =>
    {
        // The profile is given as radius and height. It starts and ends at radius 0, which closes
        // the crystal at both tips.
        stone.Lathe([new(0, -0.75f), new(0.46f, -0.15f), new(0.4f, 0.35f), new(0, 0.75f)], StoneLight, sides: 6)
            .Gradient(Color.Hex(0x2470F0), Color.Hex(0xB8FBFF)).Speckle(0.1f).Glow(0.6f);
        // The ring's inner edge is at 0.58 - 0.05 = 0.53, clear of the crystal's widest 0.46.
        stone.Torus(0.58f, 0.05f, Color.Hex(0xFFCB2E), sides: 12, tubeSides: 4).Rotate(0, 0, 20).Glow(0.5f);
    });

    public static Mesh Cairn => field ??= MeshBuilder.Make(cairn =>
    {
        cairn.Cylinder(0.85f, 0.4f, Rock, sides: 6, topRadius: 0.7f, bevel: 0.08f).Speckle().WithoutBottom();
        // Lies 0.02 above the cylinder's top of 0.4, as two faces at one height would flicker.
        cairn.Ring(0.36f, 0.48f, StoneLight, sides: 6).Move(0, 0.42f, 0).Glow();
        cairn.Cone(0.22f, 0.7f, Rock.Shaded(0.9f), sides: 4).WithoutBottom().Move(0, 0, 0.95f).Around(6);
    });

    public static Mesh Stump => field ??= MeshBuilder.Make(stump =>
    {
        stump.Lathe([new(0.85f, 0), new(0.66f, 0.25f), new(0.62f, 0.55f)], Bark)
            .Speckle().PaintTop(Heartwood, 0.9f).WithoutBottom();
        stump.Ring(0.3f, 0.37f, Heartwood.Shaded(0.85f), sides: 8).Move(0, 0.57f, 0);
    });

    public static Mesh StoneBeam => field ??= Glitter.Beam(StoneLight);

    public static Mesh WeaponBeam => field ??= Glitter.Beam(WeaponLight);
}
