/*
 * Generates the rock and land meshes of one strip, all within the constructor. The lower level is
 * built first and stored in `Low`, then the builders are replaced and the upper level goes into
 * `High`. Water and landmarks come before plants, because `taken` records the ground they use and
 * `Plant` keeps off it. Everything draws on one random source seeded by the variant, so the order
 * of the calls is part of the result: moving one changes the whole strip.
 */
using static Grovara.Content.ForestMeasures;

namespace Grovara.Content;

/// <summary>
/// One strip of the land on the +x side of the valley: a rock wall up to a terrace, and a second one up to the highland.
/// Everything that runs along the valley meets the strip's ends at the same place, so any two strips join.
/// </summary>
internal sealed class Hillside
{
    public const float TerraceHeight = 2.4f;
    public const float HighlandHeight = 5.2f;
    public const float TerraceEdge = 12.4f;
    public const float HighlandEdge = 27;

    private const float End = StripLength / 2;
    private const float PondRadius = 2.3f;

    private readonly ZoneLook look;
    private readonly SeededRandom random;
    /// <summary>
    /// Circles in x and z that are already in use. Boulders are not entered here.
    /// </summary>
    private readonly List<(Vector2 Centre, float Radius)> taken = [];
    private readonly MeshBuilder stone = new();
    private readonly MeshBuilder land = new();

    public Hillside(ZoneLook look, int variant, bool hasStream)
    {
        this.look = look;
        random = new SeededRandom(1009 * variant + 17);

        // The terrace runs to x 28, while the foot of the second cliff stands near 25.3, so the
        // land passes under the rock and leaves no gap.
        Cliff(TerraceEdge, 0, TerraceHeight, reach: HighlandEdge + 1);
        Boulders(HalfWidth, 0, count: 4, radius: new(1.15f, 1.6f));
        if (hasStream)
            Brook(variant);
        else
            Sight(variant);
        PlantTerrace();
        // Has to be built before the builders are replaced below, or the lower level would be
        // lost.
        Low = (stone.Build(), land.Build());

        (stone, land) = (new MeshBuilder(), new MeshBuilder());
        Cliff(HighlandEdge, TerraceHeight, HighlandHeight, reach: LandReach);
        Boulders(HighlandEdge - 2.6f, TerraceHeight, count: 2, radius: new(1.3f, 2));
        PlantHighland();
        High = (stone.Build(), land.Build());
    }

    /// <summary>The rocks are grey, to be coloured by the zone's material.</summary>
    public (Mesh Rocks, Mesh Land) Low { get; }

    public (Mesh Rocks, Mesh Land) High { get; }

    /// <summary>A leaning rock face with a lip of turf, and the level land behind it.</summary>
    private void Cliff(float edge, float foot, float top, float reach)
    {
        const int corners = 5;
        var previous = Profile(-End, 0, 0);
        for (var i = 1; i <= corners; i++)
        {
            var z = StripLength * i / corners - End;
            // Odd corners shift towards +x and even ones back, so the edge zigzags. The last
            // corner ignores the shift and, like the first, uses 0, which is what lets strips
            // join.
            var shift = (i % 2 * 2 - 1) * random.Range(0.15f, 0.5f);
            var next = i == corners ? Profile(End, 0, 0) : Profile(z, shift, random.Range(-0.3f, 0.3f));
            stone.Quad(previous[0], next[0], next[1], previous[1], Stones.Grey.Shaded(random.Range(0.72f, 0.82f)));
            stone.Quad(previous[1], next[1], next[2], previous[2], Stones.Grey.Shaded(random.Range(0.84f, 0.96f)));
            land.Quad(previous[2], next[2], next[3], previous[3], look.Upland.Shaded(1.04f));
            land.Quad(previous[3], next[3], next[4], previous[4], look.Upland);
            previous = next;
        }

        // Five points from the foot to the far end of the land. For the lower cliff without shift
        // or bulge they are x 10.7 at height 0, 11.5 at 1.32, 11.95 at 2.18, 12.25 at 2.4, and the
        // reach at 2.4.
        Vector3[] Profile(float z, float shift, float bulge) =>
        [
            new(edge - 1.7f + shift / 2, foot, z),
            new(edge - 0.9f + shift + bulge, float.Lerp(foot, top, 0.55f + bulge / 2), z),
            new(edge - 0.45f + shift, top - 0.22f, z),
            new(edge - 0.15f + shift, top, z),
            new(reach, top, z),
        ];
    }

    /// <summary>A row of boulders at the foot of a cliff, none of which reaches further into the valley than the line.</summary>
    private void Boulders(float line, float foot, int count, Vector2 radius)
    {
        for (var i = 0; i < count; i++)
        {
            var size = radius.Random(random) * (i % 2 == 0 ? 1 : 0.72f);
            // The strip is divided into `count` equal slots and each boulder stays in the middle
            // part of its own, clear of the strip's ends.
            var place = new Vector3(line + size * 0.92f, foot, StripLength * (i + random.Range(0.3f, 0.7f)) / count - End);
            Stones.Boulder(stone, land, look.RockCap, place, size, random.Next(1000));
        }
    }

    private void Brook(int variant)
    {
        var course = Waters.Stream(land, look, random, bend: variant % 2 == 0 ? 1 : -1);
        taken.AddRange(course.Select(point => (point.ToVector2(), Waters.StreamReach)));
        // Stream variants are numbered 6 to 11, so only variant 8 has the bridge.
        if (variant % Landscape.Variants == 2)
            land.Group(LandmarkProps.Footbridge).Move(course[course.Length / 2]);
    }

    /// <summary>Landmarks, groves and ponds take turns.</summary>
    private void Sight(int variant)
    {
        // Variants 0 and 3 show landmarks 0 and 1, variants 1 and 4 a pond, and variants 2 and 5 a
        // grove.
        switch (variant % 3)
        {
            case 0:
                Plant(look.Landmarks[variant / 3], TerraceHeight, across: new(15, 16), room: 2.3f);
                break;
            case 1:
                var centre = new Vector2(random.Range(16.4f, 17.4f), 0);
                Waters.Pond(land, look, random, centre.XYXZ(TerraceHeight), PondRadius);
                taken.Add((centre, PondRadius + 0.8f));
                break;
            default:
                for (var i = 0; i < 3; i++)
                    Plant(look.Trees.Random(random), TerraceHeight, across: new(14.6f, 19), room: 1.1f, scale: 0.9f);
                break;
        }
    }

    private void PlantTerrace()
    {
        // A range of x, not a point: from 13.5 to 23.5. Trees go first, as they need the most room
        // and would find less of it later.
        var terrace = new Vector2(TerraceEdge + 1.1f, HighlandEdge - 3.5f);
        for (var i = 0; i < 2; i++)
            Plant(look.Trees.Random(random), TerraceHeight, across: new(20.5f, terrace.Y + 0.5f), room: 1.2f);
        for (var i = 0; i < 3; i++)
            Plant(look.Shrubs.Random(random), TerraceHeight, i == 0 ? new(terrace.X, 14.6f) : terrace, room: 0.9f);
        for (var i = 0; i < 9; i++)
            Plant(look.Litter.Random(random), TerraceHeight, terrace with { Y = 21 }, room: 0.35f, scale: 1.25f);
    }

    private void PlantHighland()
    {
        for (var i = 0; i < 8; i++)
        {
            // The steps grow with `i`, so trees stand closest near the edge: the band starts at
            // 28.5 for 0, about 37.5 for 4 and about 51.2 for 7, slightly past the 50 given.
            var band = float.Lerp(HighlandEdge + 1.5f, 50, i * i / 64f + i / 24f);
            Plant(look.Trees.Random(random), HighlandHeight, new(band, band + 3), room: 1.3f, scale: 1.15f);
        }

        for (var i = 0; i < 3; i++)
            Plant(look.Shrubs.Random(random), HighlandHeight, new(HighlandEdge + 1.5f, 44), room: 1, scale: 1.2f);
    }

    /// <summary>Stands a prop on a free spot, if one turns up.</summary>
    private void Plant(Prop prop, float height, Vector2 across, float room, float scale = 1)
    {
        // After eight failed tries the prop is silently left out, so the counts in the callers are
        // upper limits.
        for (var attempt = 0; attempt < 8; attempt++)
        {
            // Keeping `room` away from both ends stops props from crowding those of the next
            // strip, which `taken` knows nothing about.
            var spot = new Vector2(across.Random(random), random.Range(room - End, End - room));
            if (taken.Exists(other => Vector2.Distance(other.Centre, spot) < other.Radius + room))
                continue;

            taken.Add((spot, room));
            land.Group(model => prop(model, random)).Scale(scale * random.Range(0.85f, 1.2f)).Move(spot.XYXZ(height));
            return;
        }
    }
}
