/*
 * Paints the signs for buttons and switches once, when the class is initialised. On and off
 * versions share their base figure, and the off ones lay it in steel under a red mark. Figures
 * kept in fields must stand above the sprites that use them, because static fields are set in the
 * order of the text.
 */
using static Grovara.Content.Figure;
using static Grovara.Content.IconArt;
using static Grovara.Content.IconPalette;

namespace Grovara.Content;

/// <summary>The plain signs on buttons and switches. The white ones take any tint.</summary>
public static class Symbols
{
    private static readonly Figure Speaker = Polygon((-37, -11), (-37, 11), (-22, 11), (-3, 28), (-3, -28), (-22, -11)).Grown(4);
    private static readonly Figure Phone = Box(0, 0, 38, 70, 9);
    private static readonly Figure Slash = Line(9, (-30, 32), (30, -32));

    public static readonly Sprite Close = Paint((Line(19, (-25, -25), (25, 25)) + Line(19, (-25, 25), (25, -25))).In(Chalk));

    public static readonly Sprite Check = Paint(Line(21, (-31, 0), (-10, -23), (32, 26)).In(Leaf));

    public static readonly Sprite ChevronDown = Paint(Line(19, (-29, 14), (0, -15), (29, 14)).In(Chalk));

    public static readonly Sprite ArrowRight = Paint(Arrow.In(Leaf));

    /// <summary>
    /// Turned is anticlockwise, so a quarter turn points the right-hand arrow up.
    /// </summary>
    public static readonly Sprite ArrowUp = Paint(Arrow.Turned(90).In(Leaf));

    /// <summary>The play mark of everything that a video pays for.</summary>
    public static readonly Sprite Video = Paint(
        Box(0, 0, 86, 66, 18).In(Chalk),
        Polygon((-9, -14), (-9, 14), (16, 0)).Grown(4).In(Color.Hex(0x2485DB)));

    public static readonly Sprite SoundOn = Paint((Speaker + Arc(19, 42, 8) + Arc(37, 44, 8)).In(Chalk));

    public static readonly Sprite SoundOff = Paint(
        Speaker.In(Steel),
        (Line(9, (16, -12), (39, 12)) + Line(9, (16, 12), (39, -12))).InkedIn(Berry));

    public static readonly Sprite VibrationOn = Paint(
        Phone.In(Chalk),
        Box(0, 4, 24, 46, 3).In(Sky),
        Line(6, (31, 21), (39, 10), (31, 0), (39, -10), (31, -21)).Mirrored().In(Chalk));

    public static readonly Sprite VibrationOff = Paint(Phone.In(Steel), Box(0, 4, 24, 46, 3).In(DeepSteel), Slash.InkedIn(Berry));

    /// <summary>
    /// Only the right half counts. The corner at (-5, 0) lies past the axis, so the fold runs
    /// through the inside and not along an edge.
    /// </summary>
    public static readonly Sprite Privacy = Paint(
        Polygon((0, 36), (29, 26), (28, -4), (18, -23), (0, -36), (-5, 0)).Mirrored().Grown(6).In(Chalk),
        (Circle(0, 9, 11) + Polygon((0, 9), (8, -18), (-8, -18))).In(HudTheme.Ink));

    /// <summary>
    /// The slot is taken from shaft and head together, then the whole leans 45 degrees clockwise.
    /// </summary>
    public static readonly Sprite Wrench = Paint(
        (Line(17, (0, -38), (0, 14)) + Circle(0, 25, 23) - Box(0, 42, 19, 40, 5)).Turned(-45).In(Chalk));

    /// <summary>
    /// A property, computed when asked for, so it may stand below the sprites that use it.
    /// </summary>
    private static Figure Arrow => Polygon((-36, -11), (-36, 11), (2, 11), (2, 31), (37, 0), (2, -31), (2, -11)).Grown(4);
}
