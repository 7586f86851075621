/*
 * Paints the HUD's pictures once, when the class is initialised, and keeps them as shared sprites.
 * Each lists its coats from back to front, so the order of the arguments decides what covers what.
 * Shapes used more than once come from the private members at the end, which are computed on each
 * call and so do not depend on the order in which the static fields are set.
 */
using static Grovara.Content.Figure;
using static Grovara.Content.IconArt;
using static Grovara.Content.IconPalette;

namespace Grovara.Content;

/// <summary>The HUD's coloured pictures. Trees, weapons and pickups have icons of their own, made from their models.</summary>
public static class Icons
{
    /// <summary>
    /// The gold disc is 3 smaller and sits 3 higher than the dark one. Their tops meet at 43, and a
    /// rim of 6 shows below.
    /// </summary>
    public static readonly Sprite Coin = Paint(
        Circle(0, 0, 43).In(DeepGold),
        Circle(0, 3, 40).In(Gold),
        Circle(0, 2, 30).In(DeepGold),
        Star(5, 21, 10).Grown(3).Moved(0, 1).In(PaleGold),
        Arc(35.5f, 20, 4).Turned(130).Moved(0, 2).In(Chalk));

    /// <summary>
    /// The red header is the page itself cut by a box from y = 12 up, so it keeps the page's
    /// rounded corners.
    /// </summary>
    public static readonly Sprite Calendar = Paint(
        Box(0, -4, 78, 76, 12).In(Paper),
        (Box(0, -4, 78, 76, 12) & Box(0, 32, 90, 40)).In(Berry),
        Line(7, (19, 26), (19, 39)).Mirrored().InkedIn(Steel),
        Star(5, 19, 9).Grown(2).Moved(0, -16).In(DeepGold));

    public static readonly Sprite Tasks = Paint(
        Box(0, -3, 70, 82, 10).In(Timber),
        Box(0, -4, 54, 66, 5).In(Paper),
        Box(0, 35, 32, 14, 6).InkedIn(Steel),
        (Line(6, (-19, 11), (-14, 5), (-5, 16)) + Line(6, (-19, -17), (-14, -23), (-5, -12))).In(DeepLeaf),
        (Line(6, (5, 10), (19, 10)) + Line(6, (5, -18), (19, -18))).In(Timber));

    /// <summary>
    /// All three parts turn by the same -28 degrees and must stay in step. Taking a circle 10
    /// further left from the head leaves the bright strip of the cutting edge.
    /// </summary>
    public static readonly Sprite Axe = Paint(
        Line(12, (-8, -42), (-8, 38)).Turned(-28).In(Timber),
        AxeHead.Turned(-28).InkedIn(Steel),
        (AxeHead - Circle(-18, 19, 41)).Turned(-28).In(Chalk));

    public static readonly Sprite Whirl = Paint(
        Line(15, (-33, 31), (33, 31)).In(Chalk),
        Line(14, (-29, 13), (21, 13)).InkedIn(Color.Hex(0xBFE9FF)),
        Line(13, (-14, -4), (20, -4)).InkedIn(Color.Hex(0x8AD3FF)),
        Line(12, (-2, -20), (15, -20)).InkedIn(Sky),
        Line(11, (-4, -36), (1, -36)).InkedIn(Sky));

    /// <summary>
    /// The ribbon runs from -42 to 21, just from the bottom of the box to the top of the lid;
    /// resize them together.
    /// </summary>
    public static readonly Sprite Gift = Paint(
        (Circle(15, 28, 13) - Circle(15, 28, 4)).Mirrored().In(Gold),
        Box(0, -17, 64, 50, 6).In(Berry.Shaded(0.9f)),
        Box(0, 11, 78, 20, 6).InkedIn(Berry),
        Box(0, -10.5f, 15, 63).In(Gold));

    /// <summary>
    /// The door's box is rounded at both ends and reaches down to -60. The second box cuts it at
    /// -40, the foot of the walls, for a round top and a flat sill.
    /// </summary>
    public static readonly Sprite Home = Paint(
        Box(21, 24, 12, 26, 2).In(DeepSteel),
        Polygon((-29, -38), (29, -38), (29, 4), (0, 30), (-29, 4)).Grown(2).In(Sapwood),
        Line(15, (-36, 1), (0, 34), (36, 1)).InkedIn(Berry),
        (Box(0, -32, 22, 56, 11) & Box(0, 0, 50, 80)).In(Timber));

    /// <summary>
    /// One tooth is drawn along x, as Around needs, and repeated every 36 degrees. It starts at 28,
    /// inside the disc of 33, so no gap shows.
    /// </summary>
    public static readonly Sprite SawBlade = Paint(
        (Circle(0, 0, 33) + Polygon((28, -9), (43, 7), (28, 7)).Grown(1).Around(10)).In(Steel),
        Arc(24, 45, 5).Turned(125).In(Chalk),
        Circle(0, 0, 10).InkedIn(Berry));

    public static readonly Sprite Grindstone = Paint(
        Circle(0, 9, 33).In(DeepSteel),
        Circle(0, 9, 25).In(Steel),
        (Line(10, (0, 9), (22, -34)).Mirrored() + Box(0, -35, 72, 13, 5)).InkedIn(Timber),
        Circle(0, 9, 7).InkedIn(Gold));

    /// <summary>
    /// The pale stripes span 8 to 24 on either side, the width of one scallop of the awning, so
    /// stripes and scallops line up.
    /// </summary>
    public static readonly Sprite Stall = Paint(
        Box(28, -6, 8, 50).Mirrored().In(Timber),
        Box(0, -27, 72, 26, 4).InkedIn(Timber),
        Box(0, -15, 78, 8, 3).InkedIn(Sapwood),
        Awning.InkedIn(Berry),
        (Awning & Box(16, 20, 16, 60).Mirrored()).In(Paper));

    /// <summary>
    /// The ends overlap slightly, so the top log comes last and lies over the lower two.
    /// </summary>
    public static readonly Sprite Logs = Paint([.. LogEnd(-21, -18), .. LogEnd(21, -18), .. LogEnd(0, 19)]);

    public static readonly Sprite Pine = Paint(
        Box(0, -33, 15, 20, 3).In(Timber),
        Polygon((-33, -24), (33, -24), (0, 18)).Grown(3).InkedIn(DeepLeaf),
        Polygon((-23, 6), (23, 6), (0, 40)).Grown(3).InkedIn(Color.Lerp(DeepLeaf, Leaf, 0.5f)));

    public static readonly Sprite Clock = Paint(
        Circle(0, 0, 42).In(Sky),
        Circle(0, 0, 32).In(Paper),
        Line(7, (0, 21), (0, 0), (15, -10)).In(HudTheme.Ink));

    /// <summary>
    /// Each rounding is half its box's width, which makes the shackle's top a half circle. The
    /// body, painted later, hides its lower end.
    /// </summary>
    public static readonly Sprite Padlock = Paint(
        (Box(0, 12, 50, 60, 25) - Box(0, 12, 28, 38, 14)).In(Steel),
        Box(0, -16, 68, 52, 11).InkedIn(Gold),
        (Circle(0, -11, 8) + Line(7, (0, -12), (0, -27))).In(HudTheme.Ink));

    public static readonly Sprite GoldStar = Paint(
        Star(5, 39, 19).Grown(5).Moved(0, -3).In(Gold),
        Star(5, 21, 10).Grown(3).Moved(0, -2).In(PaleGold));

    /// <summary>Where the <see cref="Hand"/> points, in shares of its size.</summary>
    public static readonly Vector2 Fingertip = new(0.38f, 0.88f);

    /// <summary>
    /// Fingertip must follow the pointing finger: its shares (0.38, 0.88) are the sheet's (-12,
    /// 38), within the round end of the stroke that stops at (-12, 35). The palm has no ink line,
    /// so it merges with the fingers.
    /// </summary>
    public static readonly Sprite Hand = Paint(192,
        Line(14, (28, 1), (28, -14)).In(Chalk),
        Line(14, (15, 6), (15, -14)).InkedIn(Chalk),
        Line(14, (2, 10), (2, -14)).InkedIn(Chalk),
        Line(15, (-12, 35), (-12, -12)).InkedIn(Chalk),
        (Box(7.5f, -17, 55, 34, 15) + Line(15, (-31, -4), (-11, -25))).In(Chalk),
        Box(8, -38, 42, 11, 4).InkedIn(Sky));

    /// <summary>
    /// The circle trims the polygon to a curved edge that reaches x = -8 + 41 = 33.
    /// </summary>
    private static Figure AxeHead =>
        Box(-5, 21, 26, 21, 4) + (Polygon((2, 30), (24, 42), (40, 19), (26, -5), (2, 12)).Grown(1) & Circle(-8, 19, 41));

    /// <summary>
    /// Scallops of radius 8 stand 16 apart, so they touch; mirrored, three circles make five.
    /// </summary>
    private static Figure Awning => Polygon((-32, 38), (32, 38), (40, 16), (-40, 16))
        + (Circle(0, 16, 8) + Circle(16, 16, 8) + Circle(32, 16, 8)).Mirrored();

    private static Coat[] LogEnd(float x, float y) =>
        [Circle(x, y, 22).InkedIn(Timber), Circle(x, y, 16).In(Sapwood), (Circle(x, y, 9) - Circle(x, y, 5.5f)).In(Timber)];
}
