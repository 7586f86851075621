/*
 * Narrows the row's events to chunks of type T and passes them to virtual hooks for subclasses.
 * Subscriptions start in the constructor and last until Dispose, so an instance that is not
 * disposed goes on receiving events. The list changes before OnChunkAdded and OnChunkRemoved run,
 * so these hooks see it up to date. ChunksUpdated carries no chunk and is passed on unfiltered.
 */
namespace GrovaraGame;

/// <summary>Follows the row's events for one kind of chunk, and keeps its own list of those, back to front.</summary>
public abstract class ChunkGenerationDataCallbacks<T> : IDisposable where T : Chunk
{
    private readonly List<T> spawnedChunks = [];
    private readonly IChunkGenerationData chunkGenerationData;

    protected ChunkGenerationDataCallbacks(IChunkGenerationData chunkGenerationData)
    {
        this.chunkGenerationData = chunkGenerationData;
        chunkGenerationData.NeedToInitializeChunk += Initialize;
        chunkGenerationData.ChunkAdded += Add;
        chunkGenerationData.ChunkRemoved += Remove;
        chunkGenerationData.ChunksUpdated += OnChunksUpdated;
    }

    public IReadOnlyList<T> SpawnedChunks => spawnedChunks;
    public int CurrentFrontChunkIndex => chunkGenerationData.CurrentFrontChunkIndex;
    public ITimeTracker TimeTracker => chunkGenerationData.TimeTracker;
    public float CurrentTime => TimeTracker.CurrentTime;

    /// <summary>The chunk at one end of the row, of whatever kind.</summary>
    public Chunk GetBorderChunk(bool front) => chunkGenerationData.BorderChunks[ChunkGenerator.Side(front)];

    public virtual void Dispose()
    {
        chunkGenerationData.NeedToInitializeChunk -= Initialize;
        chunkGenerationData.ChunkAdded -= Add;
        chunkGenerationData.ChunkRemoved -= Remove;
        chunkGenerationData.ChunksUpdated -= OnChunksUpdated;
        // Only forgets the chunks: they are not disposed here, and OnChunkRemoved does not run for
        // them.
        spawnedChunks.Clear();
    }

    protected virtual void OnNeedToInitializeChunk(T chunk) { }

    protected virtual void OnChunkAdded(T chunk, bool front) { }

    protected virtual void OnChunkRemoved(T chunk) { }

    protected virtual void OnChunksUpdated() { }

    private void Initialize(Chunk chunk)
    {
        if (chunk is T own)
            OnNeedToInitializeChunk(own);
    }

    private void Add(Chunk chunk, bool front)
    {
        if (chunk is not T own)
            return;

        // Keeps the order back to front: with chunks 4 and 5 listed, 6 added at the front gives 4,
        // 5, 6, and 3 added at the back gives 3, 4, 5.
        spawnedChunks.Insert(front ? spawnedChunks.Count : 0, own);
        OnChunkAdded(own, front);
    }

    private void Remove(Chunk chunk)
    {
        // Remove returns false for a chunk that was not listed, so the hook runs only for chunks
        // that went through Add.
        if (chunk is T own && spawnedChunks.Remove(own))
            OnChunkRemoved(own);
    }
}
