/*
 * Turns an index of the row into a choice of chunk and remembers it in chunkSpawnsData, which
 * answers when the index is asked for again. A new index is first located in a trees field; it
 * becomes a clearing if it is index 0 or opens a zone, and otherwise a trees chunk from a zone's
 * edge runs or a random draw. The random sequence, the current zone and the count of clearings
 * carry over between new choices, so new indices must come in order.
 */
namespace GrovaraGame;

/// <summary>
/// Decides what stands at each index of the row. The choices come from the forest's seed alone, so an index holds the same
/// chunk on every run: the saved felled trees rely on it.
/// </summary>
public sealed class ChunkSelector : IDisposable
{
    private readonly TreesFieldSelector treesFieldSelector;
    private readonly TreesGenerationSettings treesGenerationSettings;
    private readonly ZoneSettings zoneSettings;
    private readonly List<TreesChunk> treesChunksOnZoneStart;
    private readonly List<TreesChunk> treesChunksOnZoneEnd;
    private readonly List<TreesChunk> defaultChunks;
    private readonly List<TreesChunk> transitionalChunks;
    private readonly List<IChunkSpawnData> chunkSpawnsData = [];
    private readonly SeededRandom chunksRandom;
    private readonly int fieldsInZoneCount;
    private readonly float buildingChunkSize;
    private readonly float allStartChunksSize;
    private readonly float allEndChunksSize;
    private int currentZoneIndex;
    /// <summary>
    /// Numbers the next clearing and gives the length to take off z: after one clearing of length
    /// 20, z 20 is 0 along the fields.
    /// </summary>
    private int buildingChunksAmount;

    public ChunkSelector(TreesGenerationSettings treesGenerationSettings, ZoneSettings zoneSettings)
    {
        this.treesGenerationSettings = treesGenerationSettings;
        this.zoneSettings = zoneSettings;
        treesFieldSelector = new TreesFieldSelector(zoneSettings, treesGenerationSettings.treesGenerationSeed);
        chunksRandom = new SeededRandom(treesGenerationSettings.treesGenerationSeed);
        fieldsInZoneCount = zoneSettings.FieldsInZoneCount;

        var allChunks = treesGenerationSettings.chunksForRandomGeneration.Distinct().ToLookup(chunk => chunk.ChunkType);
        // Shortest first, because ChooseTreesChunk takes the first entry as the smallest chunk
        // that could fit.
        defaultChunks = [.. allChunks[ChunkType.Default].OrderBy(chunk => chunk.Extents.Z)];
        transitionalChunks = [.. allChunks[ChunkType.Transitional]];
        treesChunksOnZoneStart = [.. treesGenerationSettings.treesChunksOnZoneStart];
        treesChunksOnZoneEnd = [.. treesGenerationSettings.treesChunksOnZoneEnd];

        buildingChunkSize = treesGenerationSettings.BuildingsChunkTemplate.Size.Z;
        allStartChunksSize = treesChunksOnZoneStart.Sum(chunk => chunk.Size.Z);
        allEndChunksSize = treesChunksOnZoneEnd.Sum(chunk => chunk.Size.Z);
    }

    /// <summary>The choice for an index whose back edge is at <paramref name="zOffset"/>. Ask new indices in order.</summary>
    public IChunkSpawnData? SelectChunk(int chunkIndex, float zOffset)
    {
        if (chunkIndex < 0)
            return null;
        // A known index ignores zOffset, which matters when the row grows backwards: the edge
        // passed then is the chunk's front edge, not its back one.
        if (chunkIndex < chunkSpawnsData.Count)
            return chunkSpawnsData[chunkIndex];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(chunkIndex, chunkSpawnsData.Count);

        // Clearings take up none of a field's length.
        var along = zOffset - buildingChunkSize * buildingChunksAmount;
        if (!treesFieldSelector.TryGetTreesField(chunkIndex, along, out var field, out var distToNextField, out var start))
            return null;

        // Runs before the choice because it sets the zone index that the choice stores. After a
        // clearing the next index falls on the same field, but its zone is already entered, so it
        // gets trees.
        var opensZone = TryEnterZone(field.globalIndex);
        IChunkSpawnData data = opensZone || chunkIndex == 0
            ? new BuildingChunkSpawnData(treesGenerationSettings.BuildingsChunkTemplate, chunkIndex, currentZoneIndex, zOffset,
                buildingChunksAmount++)
            : new TreeChunkSpawnData(ChooseTreesChunk(chunkIndex, field, distToNextField), chunkIndex, currentZoneIndex, zOffset,
                zoneSettings.IsZoningEnabled ? field.globalIndex % fieldsInZoneCount : field.globalIndex, start);
        chunkSpawnsData.Add(data);
        return data;
    }

    /// <summary>Where the hero would stand at home, for every clearing chosen so far.</summary>
    public IEnumerable<Vector3> GetAllSpawnedStartZoneBuildingsPositions() =>
        chunkSpawnsData.OfType<BuildingChunkSpawnData>().Select(data => data.TeleportPosition);

    public bool IsFieldIndexIsFirstInZone(int globalIndex) => globalIndex % fieldsInZoneCount == 0;

    public bool IsFieldIndexIsLastInZone(int globalIndex) => (globalIndex + 1) % fieldsInZoneCount == 0;

    public void Dispose()
    {
        treesFieldSelector.Dispose();
        chunkSpawnsData.Clear();
        defaultChunks.Clear();
        transitionalChunks.Clear();
    }

    private bool TryEnterZone(int globalIndex)
    {
        // With 4 fields in a zone, fields 0 to 2 give zone 0 and fields 4 to 6 give zone 1. Field
        // 3 already gives 1, so the test for the last field holds the change back until field 4.
        var zoneIndex = (globalIndex + 1) / fieldsInZoneCount;
        if (!zoneSettings.IsZoningEnabled || zoneIndex == currentZoneIndex || IsFieldIndexIsLastInZone(globalIndex))
            return false;

        currentZoneIndex = zoneIndex;
        return true;
    }

    private TreesChunk ChooseTreesChunk(int chunkIndex, TreesField field, float distToNextField)
    {
        var hasEdges = zoneSettings.IsZoningEnabled || chunkIndex < treesChunksOnZoneStart.Count;
        if (hasEdges && ChooseZoneEdge(field, distToNextField) is { } edge)
            return edge;
        if (defaultChunks[0].Size.Z > distToNextField)
            return transitionalChunks.Random(chunksRandom);
        // A chunk may run past the end of the field as long as half its length is below the
        // distance left: with 10 left, a length of 18 qualifies and 20 does not.
        return defaultChunks.Where(chunk => chunk.Extents.Z < distToNextField).Random(chunksRandom);
    }

    private TreesChunk? ChooseZoneEdge(TreesField field, float distToNextField)
    {
        var distFromStart = field.fieldLength - distToNextField;
        // The end run is tested first, so it wins where a field is both first and last in its
        // zone. The count test keeps an empty run, whose length is 0, out of the division.
        if (treesChunksOnZoneEnd.Count > 0 && IsFieldIndexIsLastInZone(field.globalIndex) && distToNextField <= allEndChunksSize)
            return At(treesChunksOnZoneEnd, 1 - distToNextField / allEndChunksSize);
        if (treesChunksOnZoneStart.Count > 0 && IsFieldIndexIsFirstInZone(field.globalIndex)
            && distFromStart <= allStartChunksSize)
            return At(treesChunksOnZoneStart, distFromStart / allStartChunksSize);
        return null;

        // Progress 0 gives the first chunk of the run and 1 the last; in a run of three, 0.5 gives
        // 0.5 * 2 = 1, the middle one.
        static TreesChunk At(List<TreesChunk> run, float progress) => run[MathUtils.RoundToInt(progress * (run.Count - 1))];
    }
}
