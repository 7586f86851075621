/*
 * Shapes the common weapons out of simple solids added to one MeshBuilder. HeroWeapons passes each
 * method as a delegate to a WeaponDesign, which runs it when that design's mesh is first read. The
 * hand is at the origin, +y runs up the weapon and +x is the cutting side. The highest y becomes
 * the design's Length, and through it the hit box and the attack radius, so moving a tip also
 * changes combat.
 */
using static Grovara.Content.WeaponShapes;

namespace Grovara.Content;

/// <summary>The four common weapons: a woodsman's and a cook's tools.</summary>
internal static class CommonWeaponModels
{
    private static readonly Color EngineRed = Color.Hex(0xE8352E);
    private static readonly Color Mustard = Color.Hex(0xF5C04A);
    private static readonly Color Teal = Color.Hex(0x1FA79A);

    public static void TrustyAxe(MeshBuilder model)
    {
        model.Haft(1.55f, Ash, Leather, Ash);
        model.Socket(1.25f, 0.36f, Iron);
        model.Extrude([new(0.08f, 1.11f), new(0.5f, 0.94f), new(0.54f, 1.25f), new(0.5f, 1.55f), new(0.08f, 1.39f)],
            0.14f, Steel, 0.02f);
        // The edge begins at x 0.44 while the steel behind it reaches past 0.5, so the two overlap
        // and leave no gap.
        model.Blade([new(0.44f, 0.94f), new(0.62f, 0.86f), new(0.72f, 1.25f), new(0.62f, 1.63f), new(0.44f, 1.55f)],
            Honed, Honed, 0.15f);
    }

    public static void FireAxe(MeshBuilder model)
    {
        model.Haft(1.62f, Mustard, Iron, EngineRed);
        model.Extrude(
            [new(-0.62f, 1.24f), new(-0.12f, 1.22f), new(0.16f, 1.2f), new(0.52f, 0.98f), new(0.54f, 1.58f), new(-0.14f, 1.54f)],
            0.19f, EngineRed, 0.03f);
        model.Blade([new(0.48f, 1), new(0.68f, 0.88f), new(0.76f, 1.26f), new(0.73f, 1.62f), new(0.48f, 1.58f)],
            Honed, Honed, 0.15f);
    }

    public static void Cleaver(MeshBuilder model)
    {
        model.Haft(0.6f, Walnut, Walnut, Steel);
        model.Blade([new(-0.14f, 0.5f), new(0.6f, 0.5f), new(0.68f, 1.1f), new(0.64f, 1.66f), new(-0.14f, 1.6f)],
            Steel, Honed, bevel: 0.1f);
        model.Box(0.12f, 1.14f, 0.16f, Iron).Move(-0.11f, 1.05f, 0);
        model.Rod(new(0.14f, 1.38f, -0.075f), new(0.14f, 1.38f, 0.075f), 0.09f, Leather, sides: 8);
    }

    public static void BigTooth(MeshBuilder model)
    {
        const int teeth = 7;
        var edge = Enumerable.Range(0, teeth).SelectMany(i =>
        {
            // The cast prevents an integer division that would put all roots at the first point.
            // The roots run from (0.46, 0.36) to about (0.25, 1.53), because i / teeth stops at
            // 6/7; the outline below therefore adds the end point (0.22, 1.72) itself.
            var root = Vector2.Lerp(new(0.46f, 0.36f), new(0.22f, 1.72f), (float)i / teeth);
            return new[] { root, root + new Vector2(0.17f, 0.13f) };
        });
        model.Extrude([new(-0.16f, 0.36f), .. edge, new(0.22f, 1.72f), new(-0.16f, 1.72f)], 0.07f, Honed);
        model.Box(0.2f, 1.34f, 0.1f, Steel).Move(-0.08f, 1.06f, 0);
        model.Torus(0.24f, 0.085f, Teal, sides: 6, tubeSides: 4).Rotate(90, 0, 0).Move(0.17f, 0.04f, 0);
        model.Box(0.7f, 0.24f, 0.17f, Teal, bevel: 0.05f).Move(0.15f, 0.36f, 0);
        model.Box(0.08f, 0.08f, 0.2f, Gold).Move(-0.02f, 0.37f, 0).Repeat(2, new(0.34f, 0, 0));
    }
}
