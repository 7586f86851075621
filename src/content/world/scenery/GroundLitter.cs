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
        for (var i = 0; i < 4; i++)
            Patch(model, look, random, new Vector2((i + random.Range(0.3f, 0.7f)) * Width / 4 - HalfWidth, random.Range(-1.6f, 1.6f)));
        Scatter(model, look, random, StripLength, columns: 9, rows: 3, _ => true);
    });

    public static Mesh ForClearing(ZoneLook look) => MeshBuilder.Make(model =>
    {
        var random = new SeededRandom(41);
        foreach (var spot in (Vector2[])[new(-7, 9.5f), new(6.5f, 10), new(-7.5f, -6.5f), new(7, -7), new(-3, 2), new(4, -1)])
            Patch(model, look, random, spot);
        Scatter(model, look, random, ClearingLength, columns: 13, rows: 15,
            spot => (spot / Yard).Length() > 1 && MathF.Abs(spot.X) > PathHalfWidth && spot.Y > 2.8f - ClearingLength / 2);
    });

    private static void Patch(MeshBuilder model, ZoneLook look, SeededRandom random, Vector2 spot) =>
        model.Disc(1, look.GroundPatch, sides: 9)
            .Jitter(new Vector3(0.18f, 0, 0.18f), random.Next(1000))
            .Scale(random.Range(1.2f, 2), 1, random.Range(0.9f, 1.5f))
            .Move(spot.XYXZ(0.008f));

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
