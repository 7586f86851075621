namespace GrovaraGame;

/// <summary>The felled slots of one index of the row. It outlives the pooled chunks that stand there.</summary>
public sealed class TreesChunkData(int treesAmount, int chunkIndex)
{
    private readonly TreeData[] treesData = new TreeData[treesAmount];

    public event Action? DataChanged;

    public int TreesAmount => treesData.Length;
    public int ChunkIndex => chunkIndex;
    public int ZoneIndex { get; init; }

    /// <summary>A purchase has deleted it, as its zone lies behind the new home: it is never saved again.</summary>
    public bool IsLeftBehind { get; set; }
    public bool IsAnyTreeDestroyed => Array.Exists(treesData, tree => tree.isDestroyed);

    /// <summary>Tells whether something stands on a slot, which then stays felled however long it has waited.</summary>
    public Predicate<int>? IsSlotOccupied { get; init; }

    public TreeData GetTreeData(int treeIndex) => treesData[treeIndex];

    public void SetTreeData(int treeIndex, TreeData data)
    {
        treesData[treeIndex] = data;
        DataChanged?.Invoke();
    }

    public void Clear() => Array.Clear(treesData);

    /// <summary>Frees the slots whose grow time is up.</summary>
    public void Refresh(float currentTime)
    {
        for (var i = 0; i < treesData.Length; i++)
        {
            if (treesData[i].isDestroyed && treesData[i].GetTimeLeft(currentTime) <= 0 && IsSlotOccupied?.Invoke(i) != true)
                SetTreeData(i, default);
        }
    }

    /// <summary>Multiplies the time that every felled slot still has to wait.</summary>
    public void ScaleTimeLeft(float currentTime, float factor)
    {
        for (var i = 0; i < treesData.Length; i++)
        {
            if (treesData[i] is { isDestroyed: true } tree)
                SetTreeData(i, tree with { growTime = currentTime - tree.destroyTime + tree.GetTimeLeft(currentTime) * factor });
        }
    }
}
