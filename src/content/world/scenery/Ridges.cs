/*
 * Makes the fixed boulder meshes around zone borders and the valley's head, once, when the class
 * is first used. Static fields are filled from top to bottom, so `Shoulder` must stay above
 * `ShoulderRocks`, which reads it. Constant seeds give the same rocks in every run.
 */
using static Grovara.Content.ForestMeasures;

namespace Grovara.Content;

/// <summary>The rows of boulders that run across the land: between two zones, and across the head of the valley.</summary>
internal static class Ridges
{
    private const float UplandEdge = -1.8f;
    private const float UplandDepth = 21;
    private const int PropsInRow = 12;

    /// <summary>The boulders that narrow the +x side of a clearing's entrance, placed from the ridge.</summary>
    public static readonly IReadOnlyList<(Vector3 Place, float Radius)> Shoulder =
        [(new(9, 0, 1.7f), 1.75f), (new(9.7f, 0, 4.1f), 1.3f), (new(10.1f, 0, 6), 0.9f)];

    /// <summary>The +x half.</summary>
    public static readonly Mesh BetweenZones = MeshBuilder.Make(stone =>
    {
        var random = new SeededRandom(5);
        for (var x = Hillside.TerraceEdge + 0.6f; x < LandReach - 8;)
        {
            var (height, size) = x > Hillside.HighlandEdge ? (Hillside.HighlandHeight, 1.4f) : (Hillside.TerraceHeight, 1);
            var radius = random.Range(1.1f, 1.65f) * size;
            Stones.Boulder(stone, new Vector3(x, height, random.Range(-0.4f, 0.4f)), radius, random.Next(1000));
            // A step of 1.45 radii is less than two neighbouring radii together, so the boulders
            // overlap and leave no gap. The loop header has no step of its own.
            x += radius * 1.45f;
        }
    });

    public static readonly Mesh ShoulderRocks = MeshBuilder.Make(stone =>
    {
        foreach (var (seed, (place, radius)) in Shoulder.Index())
            Stones.Boulder(stone, place, radius, seed + 20);
    });

    public static readonly Mesh BehindFirstHome = MeshBuilder.Make(stone =>
    {
        var random = new SeededRandom(11);
        stone.Plane(FloorWidth, 3, Stones.Grey.Shaded(0.6f)).Move(0, 0, -1.5f);
        for (var x = -HalfWidth - 1; x <= HalfWidth + 1; x += 2)
        {
            Stones.Boulder(stone, new Vector3(x, 0, random.Range(-0.7f, -0.4f)), random.Range(1.1f, 1.4f), random.Next(1000));
            // The second row is raised and shifted by 1, half the spacing, to cover the gaps in
            // the first.
            Stones.Boulder(stone, new Vector3(x + 1, 0.5f, UplandEdge), random.Range(1.45f, 1.75f), random.Next(1000));
        }
    });

    public static readonly Mesh UplandBehindFirstHome = MeshBuilder.Make(land =>
    {
        var look = ZoneLooks.All[0];
        var random = new SeededRandom(3);
        land.Plane(FloorWidth, UplandDepth, look.Upland).Move(0, Hillside.TerraceHeight + 0.01f, UplandEdge - UplandDepth / 2);
        for (var i = 0; i < 5 * PropsInRow; i++)
        {
            // Every fifth prop is a shrub: 12 of the 60.
            var prop = i % 5 == 0 ? look.Shrubs.Random(random) : look.Litter.Random(random);
            var (row, column) = Math.DivRem(i, PropsInRow);
            // Prop 14 is in row 1, column 2, which puts it at x -7.5 and z -6.4 before the random
            // offset.
            var place = new Vector3(2 * column - 11.5f, Hillside.TerraceHeight, UplandEdge - 2.4f - 2.2f * row);
            land.Group(model => prop(model, random)).Move(place + new Vector3(random.Range(0, 1.2f), 0, random.Range(-1, 0)));
        }
    });
}
