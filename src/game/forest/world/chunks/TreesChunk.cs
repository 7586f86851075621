/*
 * Turns one pooled chunk into a placed stretch of forest and back. The base Init comes first, then
 * the Init with the field position, then the one with the camera, which passes the zone, field and
 * chunk indexes on to the slots. That last Init lays the floor, places the collectables, and
 * builds the restriction controller and then the tree spawner, each from the one before. From then
 * on CheckTrees goes through the slots after each frame. Dispose takes the helpers down in reverse
 * order and returns floor and chunk to the pool.
 */
namespace GrovaraGame;

/// <summary>A piece of forest: a floor, rocks, and slots that get their trees as they come into view.</summary>
public sealed class TreesChunk : Chunk
{
    public ChunkType chunkType;
    public required List<TreeSpawnParams> treesSpawnParams;
    public required Rocks rocks;
    public required ZoneSettings zoneSettings;
    public required CollectablesSpawnController collectablesSpawnController;
    public required TreesGenerationSettings treesGenerationSettings;
    public required ChunkTreesSelector chunkTreesSelector;

    // These exist only while the chunk is placed.
    private ChunkTreesSpawner? chunkTreesSpawner;
    private ChunkTreeRestrictionController? chunkTreeRestrictionController;
    private ChunkTreeCollectablesSpawner? chunkTreeCollectablesSpawner;
    private ChunkFloor? chunkFloor;
    private Camera gameCamera = null!;

    /// <summary>Handlers last until the chunk is removed.</summary>
    public event Action<Tree> TreeDemolished
    {
        // The handler is held by the spawner, so subscribing before the Init that takes the camera
        // has no effect. It also goes when the spawner goes, so a chunk pulled from the pool again
        // carries no old handlers.
        add => chunkTreesSpawner?.TreeDemolished += value;
        remove => chunkTreesSpawner?.TreeDemolished -= value;
    }

    public ChunkType ChunkType => chunkType;
    public IReadOnlyList<TreeSpawnParams> TreesSpawnParams => treesSpawnParams;
    public int TreesAmount => treesSpawnParams.Count;
    public bool ShouldSpawnOnlyVisible { get; set; }

    /// <summary>The field that the chunk starts in, counted within its zone.</summary>
    public int TreeFieldIndex { get; private set; }

    /// <summary>How far into that field it starts, from 0 to 1.</summary>
    public float ChunkInTreeFieldPosNormalized { get; private set; }

    public void Init(int treeFieldIndex, float chunkInTreeFieldPosNormalized) =>
        (TreeFieldIndex, ChunkInTreeFieldPosNormalized) = (treeFieldIndex, chunkInTreeFieldPosNormalized);

    public void Init(Camera gameCamera, GameData gameData)
    {
        this.gameCamera = gameCamera;
        var look = zoneSettings.GetZoneSetting(ZoneIndex);
        rocks.SetMaterial(look.RocksMaterial);
        chunkFloor = LayFloor(look.GroundMaterial);

        for (var i = 0; i < TreesAmount; i++)
        {
            // Must run before the spawner is built and CheckTrees is called, since both work on
            // these slots. A pooled chunk gets new indexes each time it is placed, so the slots
            // are set up anew as well.
            treesSpawnParams[i].Init(ZoneIndex, TreeFieldIndex, Index, i,
                treesGenerationSettings.treesBoundsSizeMarginForward, treesGenerationSettings.treesBoundsSizeMarginBack);
        }

        // Objects come before trees: they keep the slots around them clear.
        chunkTreeCollectablesSpawner = new ChunkTreeCollectablesSpawner(gameData, Transform, Bounds);
        foreach (var spawner in collectablesSpawnController.GetSpawners(this))
            chunkTreeCollectablesSpawner.SpawnCollectable(spawner);

        chunkTreeRestrictionController = new ChunkTreeRestrictionController(chunkTreeCollectablesSpawner.ObjectSpawners);
        chunkTreesSpawner = new ChunkTreesSpawner(this, chunkTreeRestrictionController, chunkTreesSelector, treesSpawnParams);
        // Checks the slots at once instead of waiting for the end of the frame.
        // ShouldSpawnOnlyVisible is false on a chunk fresh from Dispose, so here each slot is
        // passed to the spawner as visible.
        CheckTrees();
    }

    public override void Dispose()
    {
        ShouldSpawnOnlyVisible = false;
        chunkTreesSpawner?.Dispose();
        chunkTreeRestrictionController?.Dispose();
        chunkTreeCollectablesSpawner?.Dispose();
        if (chunkFloor is not null)
            ObjectPool.Push(chunkFloor);
        (chunkTreesSpawner, chunkTreeRestrictionController, chunkTreeCollectablesSpawner, chunkFloor) = (null, null, null, null);
        // Comes last because it pushes the chunk into the pool, and by then nothing of the old
        // placement may hang on it. The cleared fields also make CheckTrees return early until the
        // next Init.
        base.Dispose();
    }

    protected override void OnAfterFrame() => CheckTrees();

    private ChunkFloor LayFloor(Material ground)
    {
        var floor = ObjectPool.PullOrCreate(treesGenerationSettings.ChunkFloorTemplate);
        floor.Parent = Transform;
        // Puts the floor at the bottom of the box: with a height of 4, Extents.Y is 2 and the
        // floor lies at -2.
        floor.LocalPosition = new Vector3(0, -Extents.Y, 0);
        // The floor is one unit in size, so the scale equals the size wanted. Length follows the
        // chunk, while the width comes from the settings and does not depend on the chunk's own
        // box.
        floor.LocalScale = Size with { X = treesGenerationSettings.chunksFloorWidth };
        floor.SetMaterial(ground);
        return floor;
    }

    private void CheckTrees()
    {
        if (chunkTreesSpawner is not { } spawner)
            return;

        // The default frustum is only a filler: when all slots count as visible, the test below
        // stops at its first half and never reads it.
        var frustum = ShouldSpawnOnlyVisible ? gameCamera.Frustum : default;
        foreach (var slot in treesSpawnParams)
            spawner.CheckTree(slot, !ShouldSpawnOnlyVisible || frustum.Intersects(slot.TreeLookBounds));
    }
}
