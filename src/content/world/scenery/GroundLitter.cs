using static Grovara.Content.ForestMeasures;

namespace Grovara.Content;

/// <summary>What lies on the forest floor and shows wherever the hero has cut: patches, tufts, flowers and pebbles.</summary>
internal static class GroundLitter
{
    /// <summary>The middle of a clearing is left bare for its yard and its paths.</summary>
    private static readonly Vector2 Yard = new(8.4f, 9.4f);

    private const float PathHalfWidth = 2.4f;

    public static Mesh ForStrip(ZoneLook look, int variant) => MeshBuilder.Make(model =>
    {
        var random = new SeededRandom(733 * variant + 5);
        for (var i = -1; i <= 1; i++)
            Patch(model, look, random, new Vector2(i * 6.4f, random.Range(-0.6f, 0.6f)), random.Range(2.2f, 2.8f));
        Scatter(model, look, random, StripLength, columns: 10, rows: 4, _ => true);
    });

    public static Mesh ForClearing(ZoneLook look) => MeshBuilder.Make(model =>
    {
        var random = new SeededRandom(41);
        foreach (var spot in (Vector2[])[new(-6, 8.5f), new(6.5f, 8), new(-6.5f, -5.5f), new(6, -6), new(-4, 1.5f), new(4, 1)])
            Patch(model, look, random, spot, radius: 3);
        Scatter(model, look, random, ClearingLength, columns: 15, rows: 18,
            spot => (spot / Yard).Length() > 1 && MathF.Abs(spot.X) > PathHalfWidth && spot.Y > 2.8f - ClearingLength / 2);
    });

    /// <summary>An all but flat cone, which shades from the ground's colour at its rim into the patch's.</summary>
    private static void Patch(MeshBuilder model, ZoneLook look, SeededRandom random, Vector2 spot, float radius) =>
        model.Cone(radius, 0.004f, Color.White, sides: 8).WithoutBottom()
            .Gradient(look.Ground, random.Next(3) == 0 ? look.Ground.Shaded(1.05f) : look.GroundPatch)
            .Jitter(new Vector3(radius / 7, 0, radius / 7), random.Next(1000))
            .Move(spot.XYXZ(0.006f));

    /// <summary>One thing to each cell of a grid, anywhere in it: even, but without a pattern.</summary>
    private static void Scatter(MeshBuilder model, ZoneLook look, SeededRandom random, float length, int columns, int rows,
        Predicate<Vector2> isFree)
    {
        for (var cell = 0; cell < columns * rows; cell++)
        {
            var within = new Vector2(cell % columns + random.NextFloat(), cell / columns + random.NextFloat());
            var spot = (within / new Vector2(columns, rows) - new Vector2(0.5f)) * new Vector2(Width - 0.6f, length);
            var prop = look.Litter.Random(random);
            if (isFree(spot))
                model.Group(piece => prop(piece, random)).Scale(random.Range(0.8f, 1.25f)).Move(spot.XYXZ(0.01f));
        }
    }
}
