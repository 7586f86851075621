namespace GrovaraGame;

/// <summary>The placed row of chunks and its changes, as the chunk controllers see it.</summary>
public interface IChunkGenerationData
{
    /// <summary>The back-most and the front-most placed chunk.</summary>
    Chunk[] BorderChunks { get; }

    IReadOnlyList<Chunk> SpawnedChunks { get; }
    int CurrentFrontChunkIndex { get; }
    int SpawnedChunksCount { get; }

    event Action<Chunk>? NeedToInitializeChunk;

    /// <summary>The chunk, and whether it joined the row at the front.</summary>
    event Action<Chunk, bool>? ChunkAdded;

    event Action<Chunk>? ChunkRemoved;
    event Action? ChunksUpdated;

    ITimeTracker TimeTracker { get; }
}
