/*
 * Keeps the state of the row: the placed chunks, the two end chunks, the front index and the look
 * boxes expected beyond the ends. ChunkGenerator changes the row through Add and Remove, which
 * bring the list and BorderChunks up to date before they raise their events, so a handler reads
 * the new row. The look boxes are only stored here: ChunkGenerator fills them in, and it also
 * lowers the front index when a front chunk goes.
 */
namespace GrovaraGame;

public sealed partial class ChunkGenerator
{
    /// <summary>The placed chunks, back to front, and the events that announce their coming and going.</summary>
    private sealed class ChunkGenerationData : IChunkGenerationData, IDisposable
    {
        private readonly List<Chunk> spawnedChunks = [];
        private readonly TimeTrackerContainer timeTrackerContainer = new();

        public event Action<Chunk>? NeedToInitializeChunk;
        public event Action<Chunk, bool>? ChunkAdded;
        public event Action<Chunk>? ChunkRemoved;
        public event Action? ChunksUpdated;

        /// <summary>The look boxes of the chunks that would stand behind and in front of the row.</summary>
        public Bounds[] BorderNextChunks { get; } = new Bounds[2];

        public Chunk[] BorderChunks { get; } = new Chunk[2];
        public int CurrentFrontChunkIndex { get; set; }
        public IReadOnlyList<Chunk> SpawnedChunks => spawnedChunks;
        public int SpawnedChunksCount => spawnedChunks.Count;
        public ITimeTracker TimeTracker => timeTrackerContainer;

        public void Add(Chunk chunk, bool front)
        {
            // A chunk added at the back leaves the front index alone, unless the row was empty and
            // the chunk is both of its ends.
            if (front || spawnedChunks.Count == 0)
                CurrentFrontChunkIndex = chunk.Index;
            spawnedChunks.Insert(front ? spawnedChunks.Count : 0, chunk);
            UpdateBorders();
            ChunkAdded?.Invoke(chunk, front);
        }

        public bool Remove(Chunk chunk)
        {
            if (!spawnedChunks.Remove(chunk))
                return false;

            UpdateBorders();
            ChunkRemoved?.Invoke(chunk);
            return true;
        }

        public void RequestInitialization(Chunk chunk) => NeedToInitializeChunk?.Invoke(chunk);

        public void AnnounceUpdate() => ChunksUpdated?.Invoke();

        public void Dispose()
        {
            timeTrackerContainer.Dispose();
            (NeedToInitializeChunk, ChunkAdded, ChunkRemoved, ChunksUpdated) = (null, null, null, null);
        }

        private void UpdateBorders()
        {
            // Emptying the row leaves BorderChunks holding the last ends.
            if (spawnedChunks is not [var back, ..])
                return;

            BorderChunks[Side(front: false)] = back;
            BorderChunks[Side(front: true)] = spawnedChunks[^1];
        }
    }
}
