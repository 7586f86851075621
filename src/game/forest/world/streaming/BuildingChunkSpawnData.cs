namespace GrovaraGame;

/// <summary>The choice of a clearing, numbered from 0 along the row.</summary>
public sealed class BuildingChunkSpawnData(BuildingsChunk chunkTemplate, int chunkIndex, int zoneIndex, float zOffset,
    int buildingChunkIndex)
    : ChunkSpawnData<BuildingsChunk>(chunkTemplate, chunkIndex, zoneIndex, zOffset)
{
    /// <summary>Where the teleport target will be once the chunk is placed.</summary>
    public Vector3 TeleportPosition =>
        ChunkTemplate.TeleportTarget.Position + new Vector3(0, LocalBounds.Extents.Y, ZOffset + LocalBounds.Extents.Z);

    protected override void PreInitializeChunk(BuildingsChunk instance)
    {
        base.PreInitializeChunk(instance);
        instance.BuildingIndex = buildingChunkIndex;
        instance.FoxTeleportTarget = instance.foxTeleportTarget;
    }
}
