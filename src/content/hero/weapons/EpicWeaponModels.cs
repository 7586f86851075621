/*
 * Builds the epic weapons from overlapping parts, with the grip at the origin, the weapon rising
 * along +y and its cutting side toward +x. Petals and stars are drawn around the origin and only
 * then moved up to their place on the weapon. The methods share nothing but the colours, and each
 * only adds to the builder it is given, so one can be changed without touching the others.
 */
using static Grovara.Content.WeaponShapes;

namespace Grovara.Content;

/// <summary>The four epic weapons.</summary>
internal static class EpicWeaponModels
{
    private static readonly Color Petal = Color.Hex(0xFF6FA8);
    private static readonly Color PalePetal = Color.Hex(0xFFE3EE);
    private static readonly Color Stem = Color.Hex(0x2F9E58);
    private static readonly Color Violet = Color.Hex(0x9A3DF0);
    private static readonly Color Turquoise = Color.Hex(0x1FD1C4);
    private static readonly Color Hazard = Color.Hex(0xFF8A1C);

    public static void PetalStorm(MeshBuilder model)
    {
        model.Haft(1.4f, Stem, PalePetal, Petal);
        model.Blade([new(0, 0.56f), new(-0.2f, 0.86f), new(-0.48f, 0.92f), new(-0.34f, 0.62f)], Stem, Stem, 0.08f, 0.03f);
        for (var petal = 0; petal < 5; petal++)
        {
            // The order matters: the petal is turned about its own base at the origin, then lifted
            // to the flower's middle. Moved first, it would circle the hand instead. Five steps of
            // 72 degrees close the ring, and the upright petal's tips end at y 1.42 + 0.62 = 2.04.
            model.Blade([new(0, 0), new(0.26f, 0.36f), new(0.14f, 0.62f), new(0, 0.54f), new(-0.14f, 0.62f), new(-0.26f, 0.36f)],
                Petal, PalePetal, 0.1f, 0.045f).Glow(0.15f).Rotate(0, 0, 72 * petal).Move(0, 1.42f, 0);
        }

        model.Gem(0, 1.42f, 0.17f, Gold);
    }

    public static void PowerChord(MeshBuilder model)
    {
        model.Box(0.15f, 1.4f, 0.11f, Leather).Move(0, 0.5f, 0);
        // Slightly wider and deeper than the neck (0.16 and 0.125 against 0.15 and 0.11), so that
        // the frets stand out instead of sinking into it.
        model.Box(0.16f, 0.025f, 0.125f, Honed).Move(0, 0.3f, 0).Repeat(5, new(0, 0.16f, 0));
        model.Box(0.26f, 0.3f, 0.12f, Violet, bevel: 0.04f).Move(0, -0.3f, 0);
        model.Blade(
            [
                new(0, 1.1f), new(0.42f, 0.86f), new(0.38f, 1.36f), new(0.74f, 2.06f), new(0, 1.82f),
                new(-0.62f, 1.98f), new(-0.36f, 1.36f), new(-0.4f, 0.96f),
            ],
            Violet, PalePetal, depth: 0.16f, bevel: 0.05f);
        model.Box(0.28f, 0.09f, 0.2f, Gold).Move(0, 1.32f, 0).Repeat(2, new(0, 0.2f, 0));
        model.Gem(0.32f, 1.7f, 0.06f, Turquoise);
    }

    public static void SunScimitar(MeshBuilder model)
    {
        model.Haft(0.4f, Gold, Turquoise, Gold);
        model.Blade(
            [
                new(0.14f, 0.36f), new(0.32f, 0.86f), new(0.44f, 1.34f), new(0.26f, 1.8f), new(-0.36f, 2.12f),
                new(-0.16f, 1.66f), new(-0.28f, 1.48f), new(-0.08f, 1.3f), new(-0.05f, 0.86f), new(-0.13f, 0.36f),
            ],
            PaleGold, Honed).Glow(0.15f);
        model.Extrude(Star(8, 0.2f, 0.36f), 0.17f, Gold).Move(0, 0.42f, 0);
        model.Gem(0, 0.42f, 0.13f, Turquoise);
    }

    public static void BuzzCutter(MeshBuilder model)
    {
        model.Haft(1, Iron, Leather, Hazard);
        model.Extrude(Star(12, 0.48f, 0.64f, skew: -0.4f), 0.06f, Honed).Move(0, 1.5f, 0);
        // The saw disc, this hub and the gem share the middle (0, 1.5), so they have to be moved
        // together.
        model.Rod(new(0, 1.5f, -0.045f), new(0, 1.5f, 0.045f), 0.38f, Steel, sides: 12);
        model.Box(0.2f, 0.8f, 0.18f, Hazard, bevel: 0.04f).Move(0, 1.2f, 0);
        model.Box(0.4f, 0.36f, 0.3f, Hazard, bevel: 0.07f).Move(0, 0.68f, 0);
        // These bands are 0.02 larger than the housing in width and depth, which leaves 0.01
        // showing on each side.
        model.Box(0.42f, 0.05f, 0.32f, Leather).Move(0, 0.62f, 0).Repeat(2, new(0, 0.11f, 0));
        model.Gem(0, 1.5f, 0.13f, Iron);
    }
}
