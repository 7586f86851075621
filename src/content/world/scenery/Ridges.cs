using static Grovara.Content.ForestMeasures;

namespace Grovara.Content;

/// <summary>The rows of boulders that run across the land: between two zones, and across the head of the valley.</summary>
internal static class Ridges
{
    private const float UplandEdge = -1.8f;
    private const float UplandDepth = 21;

    public static readonly Mesh BetweenZones = MeshBuilder.Make(stone =>
    {
        var random = new SeededRandom(5);
        foreach (var side in (int[])[-1, 1])
        {
            for (var x = Hillside.TerraceEdge + 0.6f; x < LandReach - 8;)
            {
                var isHigh = x > Hillside.HighlandEdge;
                var radius = random.Range(1.1f, 1.65f) * (isHigh ? 1.4f : 1);
                var place = new Vector3(side * x, isHigh ? Hillside.HighlandHeight : Hillside.TerraceHeight,
                    random.Range(-0.4f, 0.4f));
                Stones.Boulder(stone, place, radius, random.Next(1000));
                x += radius * 1.45f;
            }
        }
    });

    public static readonly Mesh BehindFirstHome = MeshBuilder.Make(stone =>
    {
        var random = new SeededRandom(11);
        stone.Plane(FloorWidth, 3, Stones.Grey.Shaded(0.6f)).Move(0, 0, -1.5f);
        for (var x = -HalfWidth - 1; x <= HalfWidth + 1; x += 2)
        {
            Stones.Boulder(stone, new Vector3(x, 0, random.Range(-0.7f, -0.4f)), random.Range(1.1f, 1.4f), random.Next(1000));
            Stones.Boulder(stone, new Vector3(x + 1, 0.5f, UplandEdge), random.Range(1.45f, 1.75f), random.Next(1000));
        }
    });

    public static readonly Mesh UplandBehindFirstHome = MeshBuilder.Make(land =>
    {
        var look = ZoneLooks.All[0];
        var random = new SeededRandom(3);
        land.Plane(FloorWidth, UplandDepth, look.Upland).Move(0, Hillside.TerraceHeight + 0.01f, UplandEdge - UplandDepth / 2);
        for (var i = 0; i < 60; i++)
        {
            var prop = i % 5 == 0 ? look.Shrubs.Random(random) : look.Litter.Random(random);
            var place = new Vector3((i * 7 % 24) - 11.5f, Hillside.TerraceHeight, random.Range(-13, UplandEdge - 2.6f));
            land.Group(model => prop(model, random)).Scale(1.2f).Move(place);
        }
    });
}
