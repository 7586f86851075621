namespace GrovaraGame;

/// <summary>The templates that the forest is laid from, and the seed that orders them.</summary>
public sealed class TreesGenerationSettings : ExtendedSettingsAsset
{
    public BuildingsChunk buildingsChunkTemplate = null!;
    public ChunkFloor chunkFloorTemplate = null!;

    /// <summary>For the start of a zone's first field and the end of its last, each in order of use.</summary>
    public List<TreesChunk> treesChunksOnZoneStart = [], treesChunksOnZoneEnd = [];

    /// <summary>Default and transitional templates together.</summary>
    public List<TreesChunk> chunksForRandomGeneration = [];

    public ChunkTreesUpdateType chunkTreesUpdateType;

    /// <summary>How far beyond its own box, towards + and - on each axis, a tree still counts as seen.</summary>
    public Vector3 treesBoundsSizeMarginForward, treesBoundsSizeMarginBack;

    public float treesChunkHeight;
    public float chunksFloorWidth;

    /// <summary>Another seed is another forest, to which no saved felled tree fits.</summary>
    public int treesGenerationSeed;

    /// <summary>Seconds between two saves of the felled trees; grown slots are freed at the same pace.</summary>
    public float chunkDataSaveTime;

    public BuildingsChunk BuildingsChunkTemplate => buildingsChunkTemplate;
    public ChunkFloor ChunkFloorTemplate => chunkFloorTemplate;

    public void GenerateSeed() => treesGenerationSeed = LayoutSeeds.Draw();
}
