/*
 * Connects the trees chunks to the game data. A chunk that needs initializing gets its Init and a
 * handler for felled trees, and each update of the row decides anew which chunks limit their trees
 * to the camera's view. When the last activated home changes, the stored records of the chunks
 * behind it are deleted. Dispose drops the game data subscription before the base class drops
 * those to the row.
 */
namespace GrovaraGame;

/// <summary>Sets up the trees chunks, reports their felled trees, and forgets the forest behind a newly bought home.</summary>
public sealed class TreeChunksController : ChunksController<TreesChunk>
{
    private readonly TreesGenerationSettings treesGenerationSettings;
    private readonly GameData gameData;
    private readonly Camera gameCamera;

    public TreeChunksController(IChunkGenerationData chunkGenerationData, GameData gameData,
        TreesGenerationSettings treesGenerationSettings, Camera gameCamera) : base(chunkGenerationData)
    {
        this.treesGenerationSettings = treesGenerationSettings;
        this.gameData = gameData;
        this.gameCamera = gameCamera;
        gameData.LastActivatedZoneBuildingsIndexChanged += OnLastActivatedZoneBuildingsIndexChanged;
    }

    public override void Dispose()
    {
        gameData.LastActivatedZoneBuildingsIndexChanged -= OnLastActivatedZoneBuildingsIndexChanged;
        base.Dispose();
    }

    protected override void OnNeedToInitializeChunk(TreesChunk chunk)
    {
        chunk.Init(gameCamera, gameData);
        // Has to follow Init, which creates the spawner that holds this handler. No unsubscribing
        // is needed, as the chunk lets go of that spawner when it is disposed.
        chunk.TreeDemolished += OnTreeDemolished;
    }

    protected override void OnChunksUpdated() => UpdateChunksTreesSpawn();

    private void UpdateChunksTreesSpawn()
    {
        var updateType = treesGenerationSettings.chunkTreesUpdateType;
        foreach (var chunk in SpawnedChunks)
        {
            // With Border, only the two ends of the row check visibility: in a row of trees chunks
            // 3 to 7, chunks 3 and 7 do, and 4 to 6 keep all their slots active. An end held by
            // another kind of chunk matches none here. The ends move with the row, so the flag is
            // set again on each update.
            chunk.ShouldSpawnOnlyVisible = updateType switch
            {
                ChunkTreesUpdateType.None => false,
                ChunkTreesUpdateType.Border => chunk == GetBorderChunk(front: false) || chunk == GetBorderChunk(front: true),
                ChunkTreesUpdateType.All => true,
                _ => throw new ArgumentOutOfRangeException(nameof(updateType), updateType, null),
            };
        }
    }

    private void OnTreeDemolished(Tree tree) => gameData.OnTreeDemolished();

    private void OnLastActivatedZoneBuildingsIndexChanged(int zoneIndex)
    {
        // Zone 0 has no forest behind it. The list runs back to front, so the first match is the
        // rearmost placed chunk of the zone; when none is placed, nothing is deleted.
        if (zoneIndex <= 0 || SpawnedChunks.FirstOrDefault(chunk => chunk.ZoneIndex == zoneIndex) is not { } firstOfZone)
            return;

        // If that chunk has index 12, the records of 11 down to 0 go.
        for (var index = firstOfZone.Index - 1; index >= 0; index--)
            ChunkDataUtils.ClearChunkData(index);
    }
}
