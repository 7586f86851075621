using static Grovara.Content.HomePalette;

namespace Grovara.Content;

/// <summary>The trodden earth of a clearing: a round yard, and a flagged path that leads through it to the forest.</summary>
internal static class YardModel
{
    private const float Start = -11.2f, End = 13;
    private const float Height = 0.03f;
    private const float EdgeWidth = 0.3f;
    private const int Rows = 52;

    private static readonly Vector2 YardRadii = new(8.3f, 8.6f);

    public static readonly Mesh Mesh = MeshBuilder.Make(yard =>
    {
        for (var row = 0; row < Rows; row++)
        {
            var (near, far) = (Across(row), Across(row + 1));
            for (var strip = 0; strip < 3; strip++)
                yard.Quad(near[strip], far[strip], far[strip + 1], near[strip + 1], strip == 1 ? Earth : EarthEdge);
        }

        // A little light of its own keeps it warm under the night's blue moon.
        yard.All().Glow(0.3f);

        var random = new SeededRandom(7);
        for (var step = 0; step < 21; step++)
        {
            var place = new Vector3((step % 2 - 0.5f) * 1.1f + random.Range(-0.2f, 0.2f), 0, Start + 1.2f + step * 1.05f);
            Patch(yard, random, place, random.Range(0.42f, 0.58f), Flagstone);
        }

        for (var pebble = 0; pebble < 34; pebble++)
        {
            var place = Quaternion.Euler(0, pebble * 137.5f, 0) * Vector3.Forward * random.Range(2.2f, 7.2f);
            Patch(yard, random, place, random.Range(0.1f, 0.24f), pebble % 3 == 0 ? Flagstone : EarthEdge);
        }
    });

    private static void Patch(MeshBuilder yard, SeededRandom random, Vector3 place, float radius, Color color) =>
        yard.Disc(radius, color, sides: 6).Glow(0.3f).Rotate(0, random.Range(0f, 60f), 0).Scale(1.15f, 1, 0.9f)
            .Move(place with { Y = Height + 0.015f });

    /// <summary>From left to right: the outer and inner side of one edge, then the inner and outer side of the other.</summary>
    private static Vector3[] Across(int row)
    {
        var z = float.Lerp(Start, End, (float)row / Rows);
        var (outer, inner) = (HalfWidth(z, inset: 0), HalfWidth(z, EdgeWidth));
        var (left, right) = (1 + 0.025f * MathF.Sin(z * 1.7f), 1 + 0.025f * MathF.Sin(z * 1.3f + 2));
        return [new(-outer * left, Height, z), new(-inner * left, Height, z), new(inner * right, Height, z),
            new(outer * right, Height, z)];
    }

    private static float HalfWidth(float z, float inset)
    {
        var yard = Oval(z - 0.6f, YardRadii - new Vector2(inset), squareness: 2.6f);
        var path = Oval(z - (Start + End) / 2, new Vector2(1.9f, (End - Start) / 2) - new Vector2(inset), squareness: 9);
        return Math.Max(yard, path);
    }

    private static float Oval(float z, Vector2 radii, float squareness) =>
        radii.X * MathF.Pow(Math.Max(0, 1 - MathF.Pow(MathF.Abs(z) / radii.Y, squareness)), 1 / Math.Min(squareness, 3));
}
