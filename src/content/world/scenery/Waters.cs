/*
 * Builds layered water meshes into the land builder that the caller passes. Stream and Pond both
 * walk the array from Layers, and an entry's index sets its height while its margin widens or
 * narrows the outline. Glints are added last and sit above the layers. Random numbers are drawn in
 * a fixed order, so adding or moving a draw changes the look of whatever the same generator shapes
 * afterwards.
 */
using static Grovara.Content.ForestMeasures;

namespace Grovara.Content;

/// <summary>The stream and the ponds on the terraces: a shore, shallows and a deeper middle, laid one on the other.</summary>
internal static class Waters
{
    /// <summary>How far from its middle the stream needs the ground clear.</summary>
    public const float StreamReach = 1.8f;

    private const float StreamX = 17.2f;
    private const float StreamHalfWidth = 1.1f;
    private const int Segments = 6;
    private const float LayerHeight = 0.02f;

    /// <summary>Draws one strip's length of stream, which leaves as it came in, and returns points along its middle.</summary>
    public static Vector3[] Stream(MeshBuilder land, ZoneLook look, SeededRandom random, int bend)
    {
        // The sign of bend picks the side the stream swings to, and a bend of 0 keeps it straight.
        // Both numbers only act through Swell, so the ends of the strip stay put and meet the
        // neighbouring strips.
        var (sway, widening) = (bend * random.Range(0.5f, 1.2f), random.Range(0.1f, 0.45f));
        Vector3[] course =
        [
            .. Enumerable.Range(0, Segments + 1).Select(i =>
                new Vector3(StreamX + sway * Swell(i), Hillside.TerraceHeight, StripLength * ((float)i / Segments - 0.5f))),
        ];

        foreach (var (level, (margin, color, glow)) in Layers(look).Index())
        {
            for (var i = 0; i < Segments; i++)
                land.Quad(Bank(i, -1), Bank(i + 1, -1), Bank(i + 1, 1), Bank(i, 1), color).Glow(glow);

            // At the ends, where Swell is 0, the half widths are 1.55 for the shore, 1.1 for the
            // shallows and 0.7 for the middle.
            Vector3 Bank(int i, int side) =>
                course[i] + new Vector3(side * (StreamHalfWidth + widening * Swell(i) + margin), (level + 1) * LayerHeight, 0);
        }

        Glints(land, look, random, course[1]);
        Glints(land, look, random, course[random.Next(3, 6)]);
        return course;

        // Squared sine: 0 at both ends, 0.25 at i = 1 and 1 at i = 3.
        static float Swell(int i) => MathF.Pow(float.SinPi((float)i / Segments), 2);
    }

    public static void Pond(MeshBuilder land, ZoneLook look, SeededRandom random, Vector3 centre, float radius)
    {
        // One seed for all layers jitters their outlines alike, so the shore follows the water's
        // edge.
        var seed = random.Next(1000);
        foreach (var (level, (margin, color, glow)) in Layers(look).Index())
        {
            land.Disc(1, color, sides: 11).Jitter(new Vector3(0.1f, 0, 0.1f), seed).Scale(1.15f, 1, 1).Scale(radius + margin)
                .Glow(glow).Move(centre.MoveY((level + 1) * LayerHeight));
        }

        Glints(land, look, random, centre + new Vector3(-0.6f, 0, 0.5f));
        Glints(land, look, random, centre + new Vector3(0.7f, 0, -0.5f));
    }

    /// <summary>
    /// Order matters: lowest and widest first, since the index becomes the height.
    /// </summary>
    private static (float Margin, Color Color, float Glow)[] Layers(ZoneLook look) =>
    [
        (0.45f, look.Shore, 0),
        (0, Color.Lerp(look.Water, Color.White, 0.25f), look.WaterGlow),
        (-0.4f, look.Water, look.WaterGlow),
    ];

    /// <summary>
    /// At four layer heights the glints clear the top water layer, which lies at three.
    /// </summary>
    private static void Glints(MeshBuilder land, ZoneLook look, SeededRandom random, Vector3 near) =>
        land.Disc(0.3f, Color.Lerp(look.Water, Color.White, 0.7f), sides: 4).Scale(random.Range(0.8f, 1.4f), 1, 0.16f)
            .Repeat(2, new Vector3(random.Range(-0.3f, 0.3f), 0, 0.24f))
            .Glow(look.WaterGlow)
            .Move(near + new Vector3(random.Range(-0.35f, 0.35f), 4 * LayerHeight, random.Range(-0.4f, 0.4f)));
}
