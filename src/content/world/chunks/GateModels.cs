/*
 * Holds the meshes of the zone gate, the sign and the plot as static fields, made once and shared
 * by the clearings that ClearingRecipe builds. Static fields are set from top to bottom, so the
 * colours and SignCentre have to stand above the fields that read them. The sign's text is placed
 * by SignFace and SignTilt, which the board follows too, so the two stay together.
 */
namespace Grovara.Content;

/// <summary>What greets the hero in a clearing that is not yet his: bunting, the zone's sign and the plot for sale.</summary>
internal static class GateModels
{
    public const float SignTilt = 24;

    private const float PoleDistance = 2.8f;
    private const float PoleHeight = 4.2f;
    private const int FlagCount = 7;

    private static readonly Color Timber = Color.Hex(0x8A5530);
    private static readonly Color Plank = Color.Hex(0xC98F52);
    private static readonly Color Cream = Color.Hex(0xFFF6E0);
    private static readonly Color[] FlagColors = [Color.Hex(0xF5493D), Color.Hex(0xFFCE3A), Color.Hex(0x3FA7F0)];
    private static readonly Vector3 SignCentre = new(0, 1.7f, -0.25f);

    /// <summary>The middle of the sign's front.</summary>
    public static readonly Vector3 SignFace = SignCentre + Quaternion.Euler(SignTilt, 0, 0) * new Vector3(0, 0, -0.16f);

    public static readonly Mesh Bunting = MeshBuilder.Make(gate =>
    {
        gate.Cylinder(0.17f, PoleHeight, Timber, sides: 6).Move(PoleDistance, 0, 0).MirrorX();
        gate.Ball(0.3f, FlagColors[1]).Move(PoleDistance, PoleHeight + 0.15f, 0).MirrorX();
        // Seven flags hang between eight knots, so the last pass reads knot 7, at the far pole.
        for (var i = 0; i < FlagCount; i++)
        {
            var (from, to) = (OnRope(i), OnRope(i + 1));
            var tip = (from + to) / 2 + new Vector3(0, -0.8f, -0.35f);
            gate.Rod(from, to, 0.035f, Cream, sides: 3);
            // The flag stops 8% short of either knot, which leaves a gap between neighbours.
            gate.Triangle(Vector3.Lerp(from, to, 0.08f), Vector3.Lerp(from, to, 0.92f), tip, FlagColors[i % FlagColors.Length])
                .TwoSided().Glow(0.3f);
        }
    });

    public static readonly Mesh Sign = MeshBuilder.Make(sign =>
    {
        sign.Cylinder(0.13f, 1.9f, Timber, sides: 5).Move(1.1f, 0, 0).MirrorX();
        sign.Group(board =>
        {
            board.Box(3.4f, 1.4f, 0.2f, Timber, bevel: 0.08f);
            board.Box(3.1f, 1.1f, 0.2f, Plank).Move(0, 0, -0.04f);
        }).Rotate(SignTilt, 0, 0).Move(SignCentre);
    });

    public static readonly Mesh Plot = MeshBuilder.Make(plot =>
    {
        plot.Disc(2.1f, HomePalette.Green, sides: 20).Move(0, 0.07f, 0);
        plot.Ring(2.1f, 2.35f, Cream, sides: 20).Move(0, 0.07f, 0);
        // The house lies 0.02 above the disc, since faces at one height would flicker.
        plot.Polygon([new(-0.85f, -1), new(-0.85f, 0.2f), new(-1.3f, 0.2f), new(0, 1.35f), new(1.3f, 0.2f), new(0.85f, 0.2f),
            new(0.85f, -1), new(0.28f, -1), new(0.28f, -0.15f), new(-0.28f, -0.15f), new(-0.28f, -1)], Cream).Move(0, 0.09f, 0);
    });

    private static Vector3 OnRope(int knot)
    {
        // Runs from -1 at knot 0 to 1 at knot 7. The rope sags in a parabola: y is 4 at the poles
        // and about 3.41 at knots 3 and 4, where across is -1/7 and 1/7.
        var across = 2f * knot / FlagCount - 1;
        return new Vector3(across * PoleDistance, PoleHeight - 0.2f - 0.6f * (1 - across * across), 0);
    }
}
