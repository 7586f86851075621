namespace GrovaraGame;

/// <summary>Keeps the trees of one placed chunk in step with what is chosen for its slots and what the camera sees.</summary>
public sealed class ChunkTreesSpawner : IDisposable
{
    private const float GrowSpeed = 1;
    private const float ShrinkSpeed = 3.5f;

    private readonly TreesChunk chunk;
    private readonly ChunkTreesSelector chunkTreesSelector;
    private readonly IReadOnlyList<TreeSpawnParams> slots;

    // By slot number.
    private readonly Tree?[] spawnedTrees;
    private readonly bool[] isVisibleTrees;
    private readonly Action?[] treesOnDemolishCallbacks;

    public ChunkTreesSpawner(TreesChunk chunk, ChunkTreeRestrictionController chunkTreeRestrictionController,
        ChunkTreesSelector chunkTreesSelector, IReadOnlyList<TreeSpawnParams> slots)
    {
        this.chunk = chunk;
        this.chunkTreesSelector = chunkTreesSelector;
        this.slots = slots;
        spawnedTrees = new Tree?[slots.Count];
        isVisibleTrees = new bool[slots.Count];
        treesOnDemolishCallbacks = new Action?[slots.Count];

        foreach (var slot in slots)
            Measure(slot, chunkTreeRestrictionController);
    }

    public event Action<Tree>? TreeDemolished;

    /// <summary>Runs for every slot after every frame; it allocates only when a tree comes or goes.</summary>
    public void CheckTree(TreeSpawnParams slot, bool isVisible)
    {
        if (slot.IsLocked)
            return;

        var number = slot.TreeParamIndex;
        var wasVisible = isVisibleTrees[number];
        isVisibleTrees[number] = isVisible;

        // A falling tree gives up its slot by itself, with its last part, or at once when nobody watches.
        if (spawnedTrees[number] is { IsFelled: true })
        {
            if (!isVisible)
                Despawn(slot);
            return;
        }

        var data = chunkTreesSelector.GetTreeSpawnData(chunk, slot);
        if (data is null)
        {
            Despawn(slot);
        }
        else if (isVisible != wasVisible || !slot.Holds(data.TreeParams))
        {
            if (isVisible && slot.IsTreeSpawned)
                Swap(slot, data);
            else
                Replace(slot, data, isVisible, growIn: wasVisible);
        }
    }

    public void Dispose()
    {
        foreach (var slot in slots)
            Despawn(slot);
        TreeDemolished = null;
    }

    /// <summary>Gives a slot its bounds. A felled one needs them too: it may grow back in view, or beside an object.</summary>
    private void Measure(TreeSpawnParams slot, ChunkTreeRestrictionController restrictions)
    {
        var data = chunkTreesSelector.GetTreeSpawnData(chunk, slot);
        if (chunkTreesSelector.GetChoice(slot) is not { TreeSpawnData: { } chosen } choice)
            return;

        slot.SetTreeParams(chosen.TreeParams);

        // A planted tree keeps the slot that it was given, though its wider crown may reach into a glade.
        slot.IsForbiddenToSpawn = !choice.CanSpawnOnDestroyedTree && restrictions.CheckTreeRestrictions(slot);
        if (data is null && !slot.IsForbiddenToSpawn)
            slot.ClearTreeParams();
    }

    private void Replace(TreeSpawnParams slot, ITreeSpawnData data, bool isVisible, bool growIn)
    {
        // The old tree goes first, while the slot still knows its template.
        Despawn(slot);
        if (slot.IsForbiddenToSpawn)
            return;

        slot.SetTreeParams(data.TreeParams);
        if (isVisible)
            Spawn(slot, data, growIn);
    }

    private void Spawn(TreeSpawnParams slot, ITreeSpawnData data, bool growIn)
    {
        var tree = data.GetTree();
        tree.Parent = chunk.Transform;
        tree.Position = slot.SpawnPosition.MoveY(tree.SpawnYOffset);
        spawnedTrees[slot.TreeParamIndex] = tree;
        slot.IsTreeSpawned = true;
        if (growIn)
            tree.StartGrowAnimation(GrowSpeed, null);

        tree.Demolished += treesOnDemolishCallbacks[slot.TreeParamIndex] ??= () => OnDemolished(slot);
    }

    /// <summary>The old tree stays the slot's while it shrinks, so that a chunk removed meanwhile still takes it along.</summary>
    private void Swap(TreeSpawnParams slot, ITreeSpawnData data)
    {
        slot.IsLocked = true;
        spawnedTrees[slot.TreeParamIndex]!.StartGrowAnimation(-ShrinkSpeed,
            () => Replace(slot, data, isVisible: true, growIn: true));
    }

    private void OnDemolished(TreeSpawnParams slot)
    {
        if (Release(slot) is { } tree)
            TreeDemolished?.Invoke(tree);
    }

    private void Despawn(TreeSpawnParams slot)
    {
        // A tree that has had its fatal hit must not come back whole: this ends it, through OnDemolished.
        spawnedTrees[slot.TreeParamIndex]?.FinishDemolition();
        Release(slot);
    }

    /// <summary>Returns the slot's tree to the pool, if it has one.</summary>
    private Tree? Release(TreeSpawnParams slot)
    {
        if (spawnedTrees[slot.TreeParamIndex] is not { } tree)
            return null;

        spawnedTrees[slot.TreeParamIndex] = null;
        tree.Dispose(slot.CurrentTreeTemplateID);
        slot.IsTreeSpawned = slot.IsLocked = false;
        slot.ClearTreeParams();
        return tree;
    }
}
