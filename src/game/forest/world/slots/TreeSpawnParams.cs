namespace GrovaraGame;

/// <summary>A slot: one place on a trees chunk where a tree may stand.</summary>
public sealed class TreeSpawnParams : TransformBehaviour
{
    private const int None = -1;

    public TreeSpawnType treeSpawnType;

    /// <summary>The tree stands this far from the slot, in a random direction.</summary>
    public float spawnRadius;

    private Vector3 spawnPosition;
    private Vector3 treesBoundsSizeMarginForward;
    private Vector3 treesBoundsSizeMarginBack;
    private int treeID = None;

    /// <summary>Where the centre of the tree's bounds goes.</summary>
    public Vector3 SpawnPosition => spawnPosition;

    public int ZoneIndex { get; private set; }
    public int TreeFieldIndex { get; private set; }

    /// <summary>The slot's number within its chunk, under which it is saved as felled.</summary>
    public int TreeParamIndex { get; private set; }

    /// <summary>The key of the slot's cached choice: its place in the forest, whichever pooled chunk stands there.</summary>
    public int ParamsID { get; private set; }

    public int TreeTypeID { get; private set; } = None;
    public int CurrentTreeTemplateID { get; private set; } = None;
    public bool HasTreeParams => treeID != None;

    /// <summary>One tree is making way for another; the slot is left alone meanwhile.</summary>
    public bool IsLocked { get; set; }

    public bool IsTreeSpawned { get; set; }

    /// <summary>An object lies here, and no tree may hide it.</summary>
    public bool IsForbiddenToSpawn { get; set; }

    /// <summary>The slot's tree was felled and has not grown back, as of the latest choice.</summary>
    public bool IsFelled { get; set; }

    public Bounds TreeBounds { get; private set; }

    /// <summary>The tree's bounds with room for its shadow: the tree exists while the camera sees these.</summary>
    public Bounds TreeLookBounds { get; private set; }

    public void Init(int zoneIndex, int treeFieldIndex, int chunkIndex, int treeParamIndex,
        Vector3 treesBoundsSizeMarginForward, Vector3 treesBoundsSizeMarginBack)
    {
        (ZoneIndex, TreeFieldIndex, TreeParamIndex) = (zoneIndex, treeFieldIndex, treeParamIndex);
        this.treesBoundsSizeMarginForward = treesBoundsSizeMarginForward;
        this.treesBoundsSizeMarginBack = treesBoundsSizeMarginBack;
        IsForbiddenToSpawn = IsTreeSpawned = false;
        ParamsID = HashCodeUtils.GenerateHashCode(chunkIndex, treeParamIndex);
        spawnPosition = Position + Vector3.UnitZ.RotateY(Chance.Range(0f, 360f)) * spawnRadius;
        ClearTreeParams();
    }

    /// <summary>Whether these are the params of the tree that the slot is set up for.</summary>
    public bool Holds(in TreeParams treeParams) => treeID == treeParams.id;

    public void SetTreeParams(in TreeParams treeParams)
    {
        (CurrentTreeTemplateID, treeID, TreeTypeID) = (treeParams.templateID, treeParams.id, treeParams.treeTypeID);

        var size = treeParams.bounds.Size;
        TreeBounds = new Bounds(spawnPosition with { Y = Position.Y + size.Y / 2 }, size);
        TreeLookBounds = new Bounds(TreeBounds.Center + (treesBoundsSizeMarginForward - treesBoundsSizeMarginBack) / 2,
            size + treesBoundsSizeMarginForward + treesBoundsSizeMarginBack);
        spawnPosition.Y = Position.Y + TreeLookBounds.Extents.Y;
    }

    public void ClearTreeParams() => CurrentTreeTemplateID = treeID = TreeTypeID = None;

    protected override void OnDrawDebug()
    {
        DebugLines.DrawBox(TreeBounds, Color.Red);
        DebugLines.DrawBox(TreeLookBounds, treeSpawnType == TreeSpawnType.Main ? Color.Yellow : Color.Magenta);
    }
}
