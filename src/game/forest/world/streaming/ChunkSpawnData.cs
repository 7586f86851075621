namespace GrovaraGame;

/// <summary>What was chosen for one index of the row.</summary>
public interface IChunkSpawnData
{
    Bounds LocalBounds { get; }
    Bounds LocalLookBounds { get; }

    /// <summary>Takes the chunk from the pool and tells it its place in the forest.</summary>
    Chunk GetChunk();
}

/// <summary>The base of the choices for every kind of chunk.</summary>
public abstract class ChunkSpawnData;

/// <summary>A chosen template with its index, its zone and the z of its back edge.</summary>
public abstract class ChunkSpawnData<T>(T chunkTemplate, int chunkIndex, int zoneIndex, float zOffset)
    : ChunkSpawnData, IChunkSpawnData where T : Chunk
{
    public T ChunkTemplate => chunkTemplate;
    public float ZOffset => zOffset;
    public Bounds LocalBounds => chunkTemplate.LocalBounds;
    public Bounds LocalLookBounds => chunkTemplate.LocalLookBounds;

    public Chunk GetChunk()
    {
        var chunkInstance = ObjectPool.PullOrCreate(chunkTemplate);
        PreInitializeChunk(chunkInstance);
        return chunkInstance;
    }

    protected virtual void PreInitializeChunk(T instance) => instance.Init(chunkIndex, zoneIndex, zOffset);
}
