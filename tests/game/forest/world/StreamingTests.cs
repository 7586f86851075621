/*
 * Checks the row of chunks that is laid out under the camera as the hero moves. The tests run or
 * jump him to places along the Z axis and then inspect the row: that it fills the view without
 * gaps, holds nothing out of view, and repeats the same chunks for the same indices.
 * AssertViewIsFilled holds the rules for one moment and is run after single jumps or hooked to the
 * end of every frame; it relies on GroundAt to find where the view's edges meet the ground.
 */
namespace Grovara.Tests;

public sealed class StreamingTests
{
    [Fact]
    public void Running_far_out_and_back_and_teleporting_home_shows_no_gap_and_no_missing_tree_and_piles_nothing_up()
    {
        using var game = Playthrough.PastTheHints();
        game.GrowOnlyCommonTrees();
        game.Hero.Collider.Enabled = false;
        game.FramesPerSecond = 10;
        // Lets the row settle before the check is hooked up, as from then on each frame has to
        // pass it, the teleport home included.
        game.Frames(30);
        game.FrameEnded += AssertViewIsFilled;

        // The looks start over after six zones, so from then on all that is needed is in the pool.
        var counts = new List<int>();
        for (var z = 12f; z < 3000; z += 4)
        {
            game.Hero.Position = game.Hero.Position with { Z = z };
            game.Frame();
            counts.Add(Scene.ObjectCount);
        }

        // Back a stretch on foot, where each chunk ahead goes as it leaves the view.
        for (var z = game.Hero.Position.Z; z > 2400; z -= 4)
        {
            game.Hero.Position = game.Hero.Position with { Z = z };
            game.Frame();
        }

        game.Hero.TeleportToBase();
        game.Play(2);

        // Entry 250 was counted at z = 12 + 250 * 4 = 1012, just past the six zones that end at
        // 984, so the pool is warm by then. The last 250 entries may top that stretch by a tenth
        // at most; a leak would keep the count climbing over the run.
        Assert.InRange(counts[^250..].Max(), 0, counts[250..500].Max() * 1.1);
        Assert.Equal(0, Forest.Row.SpawnedChunks[0].Index);
        // Everything in the scene must belong to the row, so a chunk that was dropped from the row
        // but left standing shows up as a difference.
        Assert.Equal(Forest.Row.SpawnedChunksCount, Scene.FindAll<Chunk>().Count());
        Assert.Equal(Forest.Trees.Count(), Scene.FindAll<Tree>().Count());
    }

    [Theory]
    [InlineData(9, 21)]
    [InlineData(21, 9)]
    public void The_land_reaches_past_the_view_and_one_clearing_at_most_is_placed(int across, int up)
    {
        using var game = Playthrough.PastTheHints();
        Screen.Resize(across * 60, up * 60);

        Vector2[] places = [new(0, 11), new(-6, 1.6f), new(9.5f, 23), new(9.5f, 90), new(-9.5f, 163.6f), new(0, 176)];
        foreach (var place in places)
        {
            game.JumpTo(place);

            AssertViewIsFilled();
            // The top corners of the view reach farthest to the sides, so the wider of the two is
            // measured against the land. The left one has a negative X and is negated first.
            Assert.InRange(MathF.Max(-GroundAt(0, 1).X, GroundAt(1, 1).X), 0, ForestMeasures.LandReach);
            Assert.InRange(Forest.Row.SpawnedChunks.OfType<BuildingsChunk>().Count(), 0, 1);
        }
    }

    [Fact]
    public void An_index_is_the_same_chunk_on_every_run_however_the_hero_gets_there()
    {
        Vector2 far = new(0, 1500), near = new(0, 60);
        using var game = Playthrough.PastTheHints();
        game.JumpTo(near);
        var nearChunks = Describe();
        game.JumpTo(far);
        var farChunks = Describe();

        game.Restart();
        game.Frames(60);
        // The restart may show some other chunks as well, so Intersect drops those and keeps the
        // current order. The result equals the old list only if every chunk in it has come back
        // unchanged and in the same sequence.
        Assert.Equal(farChunks, Describe().Intersect(farChunks));
        game.JumpTo(near);
        Assert.Equal(nearChunks, Describe().Intersect(nearChunks));

        // The chunks at both ends come and go with small differences in the view and are left out.
        // The rest are written down with place, zone, field and the kind of each slot, so any
        // difference between runs changes the text.
        static string[] Describe() =>
        [
            .. Forest.Chunks.Skip(1).SkipLast(1).Select(chunk => $"{chunk.Index} {chunk.Position.Z} {chunk.ZoneIndex}."
                + $"{chunk.TreeFieldIndex} {string.Concat(chunk.TreesSpawnParams.Select(slot => (int)slot.treeSpawnType))}"),
        ];
    }

    [Fact]
    public void A_zone_is_a_clearing_and_then_five_woods_with_a_ragged_border_between_each_two()
    {
        using var game = Playthrough.PastTheHints();
        game.GrowOnlyCommonTrees();
        var woods = new SortedDictionary<int, string>();

        for (var z = Forest.ZoneLength - 5; z < 2 * Forest.ZoneLength + 10; z += 20)
        {
            game.JumpTo(new Vector2(0, z));
            foreach (var chunk in Forest.Row.SpawnedChunks.Where(chunk => chunk.ZoneIndex == 1))
            {
                // A chunk inside a wood has one tree type and gives "6", while a border chunk
                // mixes two and gives "6/7". A clearing is no TreesChunk and gives null.
                var types = (chunk as TreesChunk)?.TreesSpawnParams.Select(slot => slot.TreeTypeID).Distinct().Order();
                woods[chunk.Index] = types is null ? "clearing" : string.Join('/', types);
            }
        }

        // Distinct folds the chunks of one wood into a single entry, so the test fixes the order
        // of the woods but not their lengths.
        Assert.Equal(["clearing", "6", "6/7", "7", "7/8", "8", "8/9", "9", "9/10", "10"], woods.Values.Distinct());
    }

    [Fact]
    public void Each_wood_opens_with_its_edge_and_closes_with_its_end_before_the_next_clearing()
    {
        using var game = Playthrough.PastTheHints();
        game.GrowOnlyCommonTrees();
        var settings = game.Assets.World.Zones.treesGenerationSettings;
        var (edge, end) = (settings.treesChunksOnZoneStart[0], settings.treesChunksOnZoneEnd[^1]);

        // The chunks are told apart by their slots, as a pooled chunk bears the name of its place.
        var row = new SortedDictionary<int, string>();
        for (var z = 11f; z < 2 * Forest.ZoneLength + 40; z += 15)
        {
            game.JumpTo(new Vector2(0, z));
            foreach (var chunk in Forest.Row.SpawnedChunks)
            {
                // Works only while the edge and the end differ in their number of slots from each
                // other and from the other chunks, since a chunk is known by that number alone.
                row[chunk.Index] = (chunk as TreesChunk)?.TreesAmount switch
                {
                    null => "clearing",
                    var slots when slots == edge.TreesAmount => "edge",
                    var slots when slots == end.TreesAmount => "end",
                    _ => "wood",
                };
            }
        }

        // The keys must run from 0 without a hole, which proves that the jumps of 15 have skipped
        // no chunk. A hole would make the pattern below compare the wrong neighbours.
        Assert.Equal(Enumerable.Range(0, row.Count), row.Keys);
        var text = string.Join(' ', row.Values);
        Assert.Matches(@"^clearing edge (wood )+end clearing edge (wood )+end clearing edge", text);
    }

    [Fact]
    public void A_jump_to_behind_the_start_brings_back_the_first_clearing_though_it_is_out_of_view()
    {
        using var game = Playthrough.PastTheHints();
        game.JumpTo(new Vector2(0, 1500));

        game.JumpTo(new Vector2(0, -200));

        Assert.Equal(0, Forest.Row.SpawnedChunks[0].Index);
    }

    [Fact]
    public void A_camera_that_looks_at_the_sky_is_reported_and_leaves_one_chunk_standing()
    {
        using var game = Playthrough.PastTheHints();
        game.ExpectError("Game Camera Is Not Looking On Ground");

        // A negative pitch turns the camera above the horizon, so there is no ground in view to
        // lay chunks on. The update is forced so that the error is logged by one pass.
        Camera.Main!.Transform.EulerAngles = new Vector3(-60, 0, 0);
        Forest.Row.ForceUpdate();

        Assert.Equal(1, game.CountLogged("Game Camera Is Not Looking On Ground"));
        Assert.Single(Forest.Row.SpawnedChunks);
    }

    private static void AssertViewIsFilled()
    {
        var row = Forest.Row.SpawnedChunks;
        // Nothing lies before chunk 0, so the view may reach past the row's lower end there and
        // nowhere else.
        Assert.True(row[0].Index == 0 || row[0].Bounds.Min.Z <= GroundAt(0.5f, 0).Z, "The ground ends in view, below.");
        Assert.True(row[^1].Bounds.Max.Z >= GroundAt(0.5f, 1).Z, "The ground ends in view, above.");
        // Neighbours must follow each other by index and share their border exactly; an overlap
        // fails as well as a gap.
        for (var i = 1; i < row.Count; i++)
            Assert.Equal((row[i - 1].Index + 1, row[i - 1].Bounds.Max.Z), (row[i].Index, row[i].Bounds.Min.Z));

        // Nor is a chunk kept at either end once it has left the view, but for the last one standing.
        var view = Camera.Main!.Frustum;
        Assert.True(row.Count == 1 || view.Intersects(row[0].LookBounds), "A chunk behind is kept out of view.");
        Assert.True(row.Count == 1 || view.Intersects(row[^1].LookBounds), "A chunk ahead is kept out of view.");

        var slots = row.OfType<TreesChunk>().SelectMany(chunk => chunk.TreesSpawnParams).ToList();
        // A slot in view may be empty only because it was felled or may not hold a tree.
        Assert.DoesNotContain(slots,
            slot => !slot.IsTreeSpawned && !slot.IsFelled && !slot.IsForbiddenToSpawn && view.Intersects(slot.TreeBounds));

        // Not even in the frame in which a chunk comes: its trees appear as they come into view.
        Assert.DoesNotContain(slots, slot => slot.IsTreeSpawned && !view.Intersects(slot.TreeLookBounds));
    }

    private static Vector3 GroundAt(float across, float up)
    {
        // Follows the ray to height 0. From a height of 10 with a direction Y of -0.5, the
        // quotient is -20 and the point lies 20 directions ahead. The ray has to point downward: a
        // level one divides by zero, and a rising one gives a point behind the camera.
        var ray = Camera.Main!.ViewportPointToRay(new Vector2(across, up));
        return ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
    }
}
