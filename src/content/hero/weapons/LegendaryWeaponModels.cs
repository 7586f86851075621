/*
 * Builds the legendary weapons, whose main blades are given a glow so that they stay bright by
 * themselves. Curved outlines are joined from arcs and single points, and the order of the points
 * decides the shape: the outer curve runs one way and the inner one back. Symmetrical parts are
 * modelled on the +x side only and then mirrored.
 */
using static Grovara.Content.WeaponShapes;

namespace Grovara.Content;

/// <summary>The four legendary weapons, which shine by themselves.</summary>
internal static class LegendaryWeaponModels
{
    private static readonly Color Midnight = Color.Hex(0x35297A);
    private static readonly Color Moonlight = Color.Hex(0xB59CFF);
    private static readonly Color Lightning = Color.Hex(0xFFE52E);
    private static readonly Color StormBlue = Color.Hex(0x2D8CFF);
    private static readonly Color Obsidian = Color.Hex(0x342634);
    private static readonly Color Flame = Color.Hex(0xF5401C);

    public static void Moonshard(MeshBuilder model)
    {
        model.Haft(1.9f, Midnight, Moonlight, Honed);
        // The crescent lies between two circles. The outer reaches x 0.06 + 0.72 = 0.78 and the
        // inner -0.22 + 0.52 = 0.3, so it is 0.48 wide at the middle and narrows toward the horns.
        // The inner angles run backwards, from 72 to -72, or the outline would cross itself.
        model.Blade([.. Arc(new(0.06f, 1.5f), 0.72f, -118, 118, 8), .. Arc(new(-0.22f, 1.5f), 0.52f, 72, -72, 4)],
            Moonlight, Honed, bevel: 0.045f).Glow(0.55f);
        // Turned while still centred on the origin; after the move the turn would swing the star
        // around the hand.
        model.Extrude(Star(4, 0.1f, 0.3f), 0.18f, PaleGold).Rotate(0, 0, 45).Glow(0.8f).Move(-0.04f, 1.5f, 0);
    }

    public static void Thunderclap(MeshBuilder model)
    {
        model.Haft(0.5f, Iron, StormBlue, Lightning);
        model.Blade(
            [
                new(0.2f, 0.46f), new(0.52f, 1.06f), new(0.2f, 1.04f), new(0.56f, 1.62f), new(0.24f, 1.58f), new(0.42f, 2.3f),
                new(-0.32f, 1.3f), new(0, 1.34f), new(-0.38f, 0.74f), new(-0.04f, 0.8f), new(-0.18f, 0.46f),
            ],
            Lightning, Honed, bevel: 0.035f).Glow(0.55f);
        model.Ball(0.21f, StormBlue).Move(0, 0.44f, 0);
        model.Ball(0.16f, StormBlue).Move(0.26f, 0.41f, 0).MirrorX();
    }

    public static void GoldenSickle(MeshBuilder model)
    {
        model.Haft(0.96f, Honed, Ruby, Gold);
        // The inner arc's last point is dropped so that the outline runs out to the sharp tip at
        // (1.02, 1.62) before the outer arc leads back.
        model.Blade(
            [new(0.14f, 0.9f), .. Arc(new(0.36f, 1.62f), 0.42f, 232, 40, 6).SkipLast(1), new(1.02f, 1.62f),
                .. Arc(new(0.26f, 1.58f), 0.72f, 40, 240, 7)],
            Gold, PaleGold, bevel: 0.05f).Glow(0.3f);
        model.Socket(0.92f, 0.24f, Gold);
        model.Gem(0, 0.92f, 0.1f, Ruby);
    }

    public static void Dragonfire(MeshBuilder model)
    {
        model.Haft(2, Obsidian, Flame, Gold);
        model.Blade(
            [
                new(0.05f, 1.44f), new(0.3f, 1.3f), new(0.32f, 0.86f), new(0.58f, 1.2f), new(0.84f, 1.1f), new(0.8f, 1.5f),
                new(1.04f, 1.66f), new(0.82f, 1.9f), new(0.78f, 2.34f), new(0.38f, 1.96f), new(0.05f, 1.86f),
            ],
            Flame, Gold, depth: 0.15f).Glow(0.5f).MirrorX();
        // The mirrored wings each stop at x 0.05, which leaves a slit 0.1 wide between them. This
        // core covers it, and at a depth of 0.24 against 0.15 it stands out on both faces.
        model.Blade([new(0, 1.24f), new(0.3f, 1.66f), new(0, 2.3f), new(-0.3f, 1.66f)], Obsidian, Obsidian, depth: 0.24f);
        model.Gem(0, 1.68f, 0.13f, Lightning);
    }
}
