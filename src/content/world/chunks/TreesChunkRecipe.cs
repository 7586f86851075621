/*
 * Turns a plan's rows of characters into a chunk: the length follows from the number of rows, the
 * ground and scenery from that length, and each o or x becomes a child with spawn settings. The
 * chunk gets slots here, not trees, along with the shared selector, zones and finds.
 */
using static Grovara.Content.ForestMeasures;

namespace Grovara.Content;

/// <summary>Builds a trees chunk from its plan.</summary>
internal static class TreesChunkRecipe
{
    // Neighbours stand 2 apart, give or take the scatter: too close for the hero to pass between their trunks.
    private const float ColumnStep = 1;
    /// <summary>
    /// Four rows make 7, the StripLength of the scenery, so the two must change together.
    /// </summary>
    private const float RowStep = 1.75f;
    private const float Scatter = 0.12f;

    public static TreesChunk Build(Assets assets, SlotPlan plan)
    {
        var length = plan.Rows.Length * RowStep;
        var root = new SceneObject(plan.Name);
        var ground = ChunkParts.Ground(root, length);
        var scenery = ChunkScenery.Build(ground, length, isClearing: false);

        return scenery.Follow(root.Add(new TreesChunk
        {
            chunkType = plan.IsBorder ? ChunkType.Transitional : ChunkType.Default,
            chunkBounds = ChunkParts.Footprint(length),
            chunkLookBounds = ChunkParts.LookBox(length),
            treesSpawnParams = [.. AddSlots(ground, plan, length)],
            rocks = scenery.Rocks,
            zoneSettings = assets.World.Zones,
            collectablesSpawnController = assets.World.Finds,
            treesGenerationSettings = assets.World.Generation,
            chunkTreesSelector = assets.World.TreesSelector,
        }));
    }

    private static IEnumerable<TreeSpawnParams> AddSlots(SceneObject ground, SlotPlan plan, float length)
    {
        // The plan lists the far row first, so it is read in reverse and row 0 is the near one.
        foreach (var (row, marks) in Enumerable.Reverse(plan.Rows).Index())
        {
            // The index is taken before the filter, so blanks and dots still count as columns.
            foreach (var (column, mark) in marks.Index().Where(cell => cell.Item is SlotPlan.OwnWood or SlotPlan.NextWood))
            {
                // In a four-row plan, columns 0 and 19 give x -9.5 and 9.5, and rows 0 and 3 give
                // z -2.625 and 2.625.
                var place = new Vector3((column + 0.5f) * ColumnStep - HalfWidth, 0, (row + 0.5f) * RowStep - length / 2);
                yield return ground.Child("Slot", place).Add(new TreeSpawnParams
                {
                    treeSpawnType = mark == SlotPlan.OwnWood ? TreeSpawnType.Main : TreeSpawnType.Secondary,
                    spawnRadius = Scatter,
                });
            }
        }
    }
}
