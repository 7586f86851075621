/*
 * Models the sawmill as a fixed Mill plus the parts that SawmillRecipe places or moves by itself:
 * Blade, Trunk and Rack. Shed and Bench are drawn about their own z 0 and shifted into the mill as
 * groups. The public anchors and sizes are read by the recipe as well, so a change here also moves
 * the blade, the trunk, the tally's lettering and the obstacle.
 */
using static Grovara.Content.HomePalette;

namespace Grovara.Content;

/// <summary>The sawmill: a shed with a blue roof, and before it, where the camera sees it, the bench with the blade.</summary>
internal static class SawmillModels
{
    public const float Width = 5.2f, Depth = 3.8f;
    public const float BoardTilt = 38;

    private const float Deck = 0.3f, BenchTop = 1.15f, BenchZ = -1.1f;
    private const float Eaves = 3.1f, RoofSlope = 33;
    private const int Teeth = 12;

    public static readonly Vector3 BladeAxle = new(0.35f, BenchTop + 0.1f, BenchZ);
    /// <summary>
    /// The trunk is 2 long, so its right end rests at x -0.45, already past the blade's left tips
    /// near -0.85. The recipe's feed pushes it up to 0.55 further.
    /// </summary>
    public static readonly Vector3 TrunkRest = new(-1.45f, BenchTop + 0.36f, BenchZ);

    /// <summary>The middle of the board on the rack.</summary>
    public static readonly Vector3 Tally = new(0, 0.5f, -1.2f);

    public static readonly Mesh Mill = MeshBuilder.Make(mill =>
    {
        // Eight boards share the width at 0.65 each, less 0.04 for the gap. Their centres run from
        // -2.275 to 2.275, which keeps the floor centred.
        mill.Box(Width / 8 - 0.04f, Deck, Depth, Plank).WithoutBottom().Move(-Width * 7 / 16, Deck / 2, 0)
            .Repeat(8, Vector3.Right * Width / 8).Speckle(0.07f);
        mill.Group(Shed).Move(0, 0, 1.1f);
        mill.Group(Bench).Move(0, 0, BenchZ);
    });

    /// <summary>Turns about z.</summary>
    public static readonly Mesh Blade = MeshBuilder.Make(blade =>
    {
        blade.Extrude([.. Enumerable.Range(0, 2 * Teeth).Select(ToothCorner)], 0.08f, Steel).Glow(0.45f);
        blade.Rod(new(0, 0, -0.07f), new(0, 0, 0.07f), 0.55f, Stone, sides: 10).Glow(0.3f);
        blade.Rod(new(0, 0, -0.13f), new(0, 0, 0.13f), 0.24f, Red);
    });

    public static readonly Mesh Trunk = MeshBuilder.Make(trunk => trunk.Log(new(-1, 0, 0), new(1, 0, 0), 0.38f));

    /// <summary>Holds the stock between its stakes.</summary>
    public static readonly Mesh Rack = MeshBuilder.Make(rack =>
    {
        rack.Box(3, 0.18f, 0.3f, Timber).WithoutBottom().Move(0, 0.14f, 0.5f).MirrorZ();
        rack.Box(2.8f, 0.1f, 1.7f, Plank).WithoutBottom().Move(0, 0.06f, 0);
        rack.Post(0.16f, 1.3f).Move(1.42f, 0, 0.5f).MirrorX().MirrorZ();
        // The recipe sets its lettering at the same Tally and BoardTilt, which keeps the text
        // parallel to the board. Turning comes before moving, so the board tilts about its own
        // middle.
        rack.Board(2.7f, 0.95f, Blue).Rotate(BoardTilt, 0, 0).Move(Tally);
    });

    private static void Shed(MeshBuilder shed)
    {
        shed.Post(0.28f, Eaves).Move(2.2f, 0, 0.65f).MirrorX().MirrorZ();
        // The step of 0.46 is less than the logs' thickness of 0.5, so they sink into each other
        // and the wall shows no gaps.
        shed.Log(new(-2.45f, 0.55f, 0.6f), new(2.45f, 0.55f, 0.6f), 0.25f).Repeat(4, Vector3.Up * 0.46f);
        shed.Box(2.2f, 0.12f, 0.7f, Sawn).WithoutBottom().Move(0.7f, 0.4f, -0.3f).Repeat(3, new Vector3(-0.08f, 0.17f, 0));
        // The slope is laid out flat with the ridge at z 0, then tilted, then lifted. Lifted
        // first, it would swing away from the ridge, where it has to meet the back slope.
        shed.Group(slope =>
        {
            for (var row = 0; row < 3; row++)
            {
                // Rows lie 0.5 apart but tiles are 0.62 long, so each row overlaps the next. Seven
                // tiles at steps of 0.77 run from -2.31 to 2.31.
                slope.Box(0.69f, 0.1f, 0.62f, row % 2 == 0 ? Blue : Color.Lerp(Blue, DeepBlue, 0.45f)).WithoutBottom()
                    .Rotate(12, 0, 0).Move(-2.31f, 0, -0.28f - row * 0.5f).Repeat(7, Vector3.Right * 0.77f).Speckle(0.07f, row);
            }
        }).Rotate(-RoofSlope, 0, 0).Move(0, Eaves + 0.55f, 0);
        shed.Box(5.36f, 0.1f, 1.5f, DeepBlue).Move(0, 0, 0.75f).Rotate(RoofSlope, 0, 0).Move(0, Eaves + 0.55f, 0);
        shed.Box(5.3f, 0.06f, 1.5f, DeepBlue).Move(0, -0.1f, -0.75f).Rotate(-RoofSlope, 0, 0).Move(0, Eaves + 0.55f, 0);
        shed.Log(new(-2.85f, Eaves + 0.62f, 0), new(2.85f, Eaves + 0.62f, 0), 0.17f);
    }

    private static void Bench(MeshBuilder bench)
    {
        bench.Box(4.8f, 0.2f, 1.1f, Timber, bevel: 0.05f).Move(0, BenchTop - 0.1f, 0);
        bench.Post(0.24f, BenchTop - 0.1f).Move(2.05f, 0, -0.38f).MirrorX();
        // The bench group is shifted only along z, so the axle's x can be used here as it is.
        bench.Box(1.9f, 0.7f, 0.9f, Red, bevel: 0.06f).Move(BladeAxle.X, Deck + 0.35f, 0);
        bench.Box(1.1f, 0.14f, 0.36f, Sawn).Rotate(0, 6, 0).Move(1.9f, BenchTop + 0.08f, 0.25f).MirrorZ();
        bench.Cone(0.5f, 0.35f, Sawn, sides: 7).Jitter(0.04f).Move(-1.2f, Deck, -0.45f);
    }

    private static Vector2 ToothCorner(int corner)
    {
        var isTip = corner % 2 == 0;
        // Corners go in pairs, a tip and the notch after it, and the integer division gives both
        // the same tooth. With 12 teeth, corner 2 is a tip at 30 degrees and corner 3 a notch at
        // 34.5, so one flank is steep and the other long.
        var (sin, cos) = MathF.SinCos((corner / 2 + (isTip ? 0 : 0.15f)) * MathF.Tau / Teeth);
        return new Vector2(cos, sin) * (isTip ? 1.2f : 0.92f);
    }
}
