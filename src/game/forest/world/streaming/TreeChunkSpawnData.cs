namespace GrovaraGame;

/// <summary>The choice of a trees chunk, with the field that it starts in and how far into that field.</summary>
public sealed class TreeChunkSpawnData(TreesChunk chunkTemplate, int chunkIndex, int zoneIndex, float zOffset,
    int treeFieldIndex, float chunkInTreeFieldPosNormalized)
    : ChunkSpawnData<TreesChunk>(chunkTemplate, chunkIndex, zoneIndex, zOffset)
{
    protected override void PreInitializeChunk(TreesChunk instance)
    {
        base.PreInitializeChunk(instance);
        instance.Init(treeFieldIndex, chunkInTreeFieldPosNormalized);
    }
}
