using System.Diagnostics.CodeAnalysis;

namespace GrovaraGame;

/// <summary>Holds the row of placed chunks, and adds and removes chunks at its two ends. Front is +z.</summary>
public sealed class ChunkGenerator : IDisposable
{
    private readonly ChunkGenerationData chunkGenerationData = new();
    private readonly ChunkSelector chunkSelector;
    private readonly ChunkControllersManager chunkControllersManager;
    private readonly Transform container;
    private readonly GameCamera gameCamera;

    public ChunkGenerator(TreesGenerationSettings treesGenerationSettings, Transform container, GameCamera gameCamera,
        GameData gameData, PlayerController player, ZoneSettings zoneSettings)
    {
        this.container = container;
        this.gameCamera = gameCamera;
        chunkSelector = new ChunkSelector(treesGenerationSettings, zoneSettings);
        chunkControllersManager =
            new ChunkControllersManager(chunkGenerationData, treesGenerationSettings, gameData, gameCamera, player);
    }

    public IReadOnlyList<Chunk> SpawnedChunks => chunkGenerationData.SpawnedChunks;
    public int SpawnedChunksCount => chunkGenerationData.SpawnedChunksCount;
    public Chunk[] BorderChunks => chunkGenerationData.BorderChunks;
    public Bounds[] BorderNextChunks => chunkGenerationData.BorderNextChunks;

    public int CurrentFrontChunkIndex
    {
        get => chunkGenerationData.CurrentFrontChunkIndex;
        set => chunkGenerationData.CurrentFrontChunkIndex = value;
    }

    /// <summary>The place of one end of the row in <see cref="BorderChunks"/> and <see cref="BorderNextChunks"/>.</summary>
    public static int Side(bool front) => front ? 1 : 0;

    public bool GenerateChunk(Chunk? connectingChunk, bool front, int chunkIndex, bool isFirst) =>
        GenerateChunk(connectingChunk is null ? 0 : EdgeZ(connectingChunk, front), front, chunkIndex, isFirst,
            out _, out _, out _);

    public bool GenerateChunk(Bounds connectingChunkBounds, bool front, int chunkIndex, bool isFirst,
        out Bounds newChunkLookBounds, out Bounds newChunkBounds, [NotNullWhen(true)] out Chunk? newChunk) =>
        GenerateChunk(front ? connectingChunkBounds.Max.Z : connectingChunkBounds.Min.Z, front, chunkIndex, isFirst,
            out newChunkLookBounds, out newChunkBounds, out newChunk);

    /// <summary>
    /// Places a chunk with its near edge at <paramref name="zOffset"/>, provided that it is in view or
    /// <paramref name="isFirst"/>. Its two boxes are reported either way.
    /// </summary>
    public bool GenerateChunk(float zOffset, bool front, int chunkIndex, bool isFirst,
        out Bounds newChunkLookBounds, out Bounds newChunkBounds, [NotNullWhen(true)] out Chunk? newChunk)
    {
        (newChunkLookBounds, newChunkBounds, newChunk) = (default, default, null);
        if (chunkIndex < 0)
            return false;

        var data = chunkSelector.SelectChunk(chunkIndex, zOffset)
            ?? throw new NullReferenceException($"newChunk is NULL on index = {chunkIndex}");
        var extents = data.LocalBounds.Extents;
        var position = new Vector3(0, extents.Y, zOffset + Direction(front) * extents.Z);
        newChunkLookBounds = data.LocalLookBounds.Moved(position);
        newChunkBounds = data.LocalBounds.Moved(position);
        if (!isFirst && !newChunkLookBounds.IsVisibleByCamera(gameCamera))
            return false;

        newChunk = data.GetChunk();
        newChunk.Parent = container;
        newChunk.Position = position;

        // In this order: a trees chunk must know whether it is a border before it first checks its slots.
        AddChunk(newChunk, front);
        BorderNextChunks[Side(front)] = GetAdjacentChunkLookBounds(newChunk, front);
        ChunksUpdated();
        InitializeChunk(newChunk);
        return true;
    }

    /// <summary>The world look box of the chunk that would stand next to this one; empty behind the first chunk.</summary>
    public Bounds GetAdjacentChunkLookBounds(Chunk chunk, bool front)
    {
        var edge = EdgeZ(chunk, front);
        if (chunkSelector.SelectChunk(chunk.Index + Direction(front), edge) is not { } data)
            return default;

        return data.LocalLookBounds.Moved(chunk.Position with { Z = edge + Direction(front) * data.LocalBounds.Extents.Z });
    }

    /// <summary>Takes the chunk at one end away, unless it is the only one.</summary>
    public bool RemoveBorderChunk(bool front)
    {
        if (SpawnedChunksCount < 2)
            return false;

        var chunk = BorderChunks[Side(front)];
        if (front)
            CurrentFrontChunkIndex--;
        BorderNextChunks[Side(front)] = chunk.LookBounds;
        chunk.Dispose();
        RemoveChunk(chunk);
        ChunksUpdated();
        return true;
    }

    /// <summary>Makes one placed chunk the whole row.</summary>
    public void ClearChunksExcept(Chunk chunk)
    {
        CurrentFrontChunkIndex = chunk.Index;
        LookAround(chunk);
        foreach (var other in SpawnedChunks.Where(placed => placed != chunk).ToArray())
        {
            other.Dispose();
            RemoveChunk(other);
        }

        ChunksUpdated();
    }

    /// <summary>Expects the next chunks on either side of this one.</summary>
    public void LookAround(Chunk chunk)
    {
        BorderNextChunks[Side(front: false)] = GetAdjacentChunkLookBounds(chunk, front: false);
        BorderNextChunks[Side(front: true)] = GetAdjacentChunkLookBounds(chunk, front: true);
    }

    public void AddChunk(Chunk chunk, bool front) => chunkGenerationData.Add(chunk, front);

    public bool RemoveChunk(Chunk chunk) => chunkGenerationData.Remove(chunk);

    public void InitializeChunk(Chunk chunk) => chunkGenerationData.RequestInitialization(chunk);

    public void ChunksUpdated() => chunkGenerationData.AnnounceUpdate();

    public IEnumerable<Vector3> GetAllSpawnedStartZoneBuildingsPositions() =>
        chunkSelector.GetAllSpawnedStartZoneBuildingsPositions();

    public void OnApplicationPause() => chunkControllersManager.OnApplicationPause();

    public void Dispose()
    {
        chunkSelector.Dispose();
        chunkControllersManager.Dispose();
        chunkGenerationData.Dispose();
    }

    private static int Direction(bool front) => front ? 1 : -1;

    private static float EdgeZ(Chunk chunk, bool front) => chunk.Position.Z + Direction(front) * chunk.Extents.Z;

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
            if (spawnedChunks is not [var back, ..])
                return;

            BorderChunks[Side(front: false)] = back;
            BorderChunks[Side(front: true)] = spawnedChunks[^1];
        }
    }
}
