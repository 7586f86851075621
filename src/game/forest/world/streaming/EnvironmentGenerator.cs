/*
 * Fits the row of chunks to the camera's view. Initialize places chunk 0 and must run first; until
 * then ForceUpdate does nothing and the border members throw. ForceUpdate drops unseen chunks from
 * both ends, moves the row if the camera has jumped away from it, then grows both ends into view.
 * ChunkGenerator holds the row and keeps at least one chunk in it, so the border chunks can be
 * read without a check.
 */
namespace GrovaraGame;

/// <summary>Streams the endless row of chunks: after every frame, only what the camera sees is left standing.</summary>
public sealed class EnvironmentGenerator : TransformBehaviour
{
    private static readonly Vector2 ViewCentre = new(0.5f, 0.5f);

    public required GameCamera gameCamera;
    public required TreesGenerationSettings treesGenerationSettings;
    public required ZoneSettings zoneSettings;

    private ChunkGenerator? generator;
    private TreesPoolController? treesPoolController;

    /// <summary>The placed chunks, back to front.</summary>
    public IReadOnlyList<Chunk> SpawnedChunks => generator?.SpawnedChunks ?? [];

    public int SpawnedChunksCount => SpawnedChunks.Count;
    public Chunk[] BorderChunks => Generator.BorderChunks;
    public Bounds[] BorderNextChunks => Generator.BorderNextChunks;

    public int CurrentFrontChunkIndex
    {
        get => Generator.CurrentFrontChunkIndex;
        set => Generator.CurrentFrontChunkIndex = value;
    }

    /// <summary>The index of the back-most placed chunk.</summary>
    public int ChunksIndexOffsetFromStart => CurrentFrontChunkIndex - SpawnedChunksCount + 1;

    private ChunkGenerator Generator => generator ?? throw new InvalidOperationException("The forest is not initialised.");

    public void Initialize(GameData gameData, PlayerController player)
    {
        treesPoolController = new TreesPoolController(gameData, zoneSettings);
        generator = new ChunkGenerator(treesGenerationSettings, Transform, gameCamera, gameData, player, zoneSettings);
        generator.GenerateChunk(connectingChunk: null, front: true, chunkIndex: 0, isFirst: true);
    }

    public void ForceUpdate()
    {
        if (generator is null)
            return;

        // Removal comes first: it cuts a wholly unseen row down to its front-most chunk, from
        // which CheckVisibility then walks. Growing comes last, so that it starts from the moved
        // row.
        RemoveBorderChunksIfNecessary();
        CheckVisibility();
        SpawnNewBorderChunksIfNecessary();
    }

    public IEnumerable<Vector3> GetAllSpawnedStartZoneBuildingsPositions() =>
        Generator.GetAllSpawnedStartZoneBuildingsPositions();

    protected override void OnAfterFrame() => ForceUpdate();

    protected override void OnPause(bool paused)
    {
        if (paused)
            generator?.OnApplicationPause();
    }

    protected override void OnDestroy()
    {
        treesPoolController?.Dispose();
        generator?.Dispose();
        generator = null;
    }

    protected override void OnDrawDebug()
    {
        if (generator is null)
            return;

        foreach (var chunk in SpawnedChunks)
            DebugLines.DrawBox(chunk.Bounds, BorderChunks.Contains(chunk) ? Color.Red : Color.Blue);
        foreach (var next in BorderNextChunks)
            DebugLines.DrawBox(next, Color.Cyan);
    }

    private void RemoveBorderChunksIfNecessary()
    {
        RemoveUnseenChunks(front: false);
        RemoveUnseenChunks(front: true);
    }

    private void RemoveUnseenChunks(bool front)
    {
        while (!IsVisible(Border(front).LookBounds))
        {
            // A refusal means that one chunk is left; without this return the loop would not end
            // while that chunk is out of view.
            if (!Generator.RemoveBorderChunk(front))
                return;
        }
    }

    private void SpawnNewBorderChunksIfNecessary()
    {
        SpawnSeenChunks(front: false);
        SpawnSeenChunks(front: true);
    }

    private void SpawnSeenChunks(bool front)
    {
        while (NextIndex(front) >= 0 && IsVisible(NextBounds(front)))
        {
            if (!Generator.GenerateChunk(Border(front), front, NextIndex(front), isFirst: false))
                return;
        }
    }

    /// <summary>Moves the row to where the camera looks, when a jump has left all of it out of sight.</summary>
    private void CheckVisibility()
    {
        if (IsEndVisible(front: false) || IsEndVisible(front: true))
            return;

        if (!TryGetLookZ(out var lookZ))
        {
            Log.Error("Game Camera Is Not Looking On Ground");
            return;
        }

        var front = lookZ > NextBounds(front: true).Center.Z;
        if (!front && SpawnedChunksCount == 1 && CurrentFrontChunkIndex == 0)
            return;

        // WalkTowards adds its chunk even when the indices in between are not placed. Dropping the
        // others leaves no gap in the row and sets the front index to match.
        if (WalkTowards(lookZ, front) is { } chunk)
            Generator.ClearChunksExcept(chunk);
        else
            Generator.LookAround(SpawnedChunks[0]);
    }

    private bool TryGetLookZ(out float lookZ)
    {
        var ray = ((Camera)gameCamera).ViewportPointToRay(ViewCentre);
        var groundHeight = -0.5f * treesGenerationSettings.treesChunkHeight;
        // From height 10 over ground at -2, a direction with y -0.6 and z 0.8 gives -12 / -0.6 =
        // 20, so lookZ lies 16 ahead of the ray's origin.
        var distance = (groundHeight - ray.Origin.Y) / ray.Direction.Y;
        lookZ = ray.Origin.Z + ray.Direction.Z * distance;
        // A ray pointing up from above the ground gives a negative distance, and a level one gives
        // no finite z, so both are refused.
        return distance > 0 && float.IsFinite(lookZ);
    }

    /// <summary>Steps along the row, choosing every index on the way, and places the first chunk that is in view.</summary>
    private Chunk? WalkTowards(float lookZ, bool front)
    {
        var step = front ? 1 : -1;
        var previous = Border(front).Bounds;
        for (var index = NextIndex(front); index >= 0; index += step)
        {
            // An unseen chunk is not placed but still reports its box, and the next one is set
            // against that box. Index 0 is placed even when unseen, so a walk back ends there at
            // the latest.
            if (Generator.GenerateChunk(previous, front, index, isFirst: index == 0, out var look, out previous, out var chunk))
                return chunk;
            // The step lets one test serve both directions: walking back, a centre at 40 with the
            // look at 50 gives -10 * -1 = 10, so the walk has passed it.
            if ((look.Center.Z - lookZ) * step > 0)
                break;
        }

        return null;
    }

    private Chunk Border(bool front) => BorderChunks[ChunkGenerator.Side(front)];

    private Bounds NextBounds(bool front) => BorderNextChunks[ChunkGenerator.Side(front)];

    /// <summary>
    /// With front index 5 and 3 chunks placed, the row covers 3 to 5, and its neighbours are 6 and
    /// 2. Behind chunk 0 the result is -1, which ends the loops that use it.
    /// </summary>
    private int NextIndex(bool front) => front ? CurrentFrontChunkIndex + 1 : ChunksIndexOffsetFromStart - 1;

    private bool IsEndVisible(bool front) => IsVisible(Border(front).LookBounds) || IsVisible(NextBounds(front));

    private bool IsVisible(Bounds bounds) => bounds.IsVisibleByCamera(gameCamera);
}
