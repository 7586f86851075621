namespace GrovaraGame;

/// <summary>Looks after the placed chunks of some kind.</summary>
public interface IChunksController : IDisposable
{
    void OnApplicationPause();
}

/// <summary>Looks after the placed chunks of kind <typeparamref name="T"/>.</summary>
public abstract class ChunksController<T>(IChunkGenerationData chunkGenerationData)
    : ChunkGenerationDataCallbacks<T>(chunkGenerationData), IChunksController where T : Chunk
{
    public virtual void OnApplicationPause() { }
}
