namespace GrovaraGame;

/// <summary>
/// Keeps a burst of felling from stalling the physics: separated parts start to move one batch per step, and only the newest
/// ones collide with each other.
/// </summary>
public sealed class TreePartsCollisionManager : ExtendedSettingsAsset
{
    /// <summary>Parts per batch, that is, per physics step.</summary>
    public required int maxFrameActivatedTreeParts;

    /// <summary>The most batches that may wait, at least 1. Beyond that they grow instead.</summary>
    public required int maxQueueSize;

    public required int maxCollidedTreeParts;
    public required int selfCollidedLayerIndex;
    public required int selfNonCollidedLayerIndex;

    // Every moving part, and whether it still collides with its kind.
    private readonly Dictionary<TreePart, bool> activeTreeParts = [];
    private readonly List<TreePart> collidableTreeParts = [];
    private readonly List<List<Activation>> treePartsToActivate = [];
    private int treePartsToActivateCount;

    /// <summary>The parts that move, and those that wait to.</summary>
    public int CurrentPartsAmount => treePartsToActivateCount + activeTreeParts.Count;

    public int CollidableTreePartsCount => collidableTreeParts.Count;

    public void AddTreePart(TreePart treePart, Action onActicateCallback)
    {
        treePartsToActivateCount++;
        ReceivingBatch().Add(new Activation(treePart, onActicateCallback));
    }

    /// <summary>Takes a part out of the queue: by its turn it may belong to a tree that stands again.</summary>
    public void Withdraw(TreePart treePart)
    {
        foreach (var batch in treePartsToActivate)
        {
            for (var i = 0; i < batch.Count; i++)
            {
                if (batch[i].Part == treePart)
                    batch[i] = default;
            }
        }
    }

    protected override void InitInternal()
    {
        activeTreeParts.Clear();
        collidableTreeParts.Clear();
        treePartsToActivate.Clear();
        treePartsToActivateCount = 0;
        FrameEvents.EveryPhysicsStep -= ActivateNextBatch;
        FrameEvents.EveryPhysicsStep += ActivateNextBatch;
    }

    private List<Activation> ReceivingBatch()
    {
        if (treePartsToActivate is [.., var last] && last.Count < maxFrameActivatedTreeParts)
            return last;
        if (treePartsToActivate.Count >= maxQueueSize)
            return treePartsToActivate.MinBy(batch => batch.Count)!;

        treePartsToActivate.Add([]);
        return treePartsToActivate[^1];
    }

    private void ActivateNextBatch()
    {
        if (treePartsToActivate is not [var batch, ..])
            return;

        treePartsToActivate.RemoveAt(0);
        treePartsToActivateCount -= batch.Count;
        foreach (var (part, callback) in batch)
        {
            if (part is { SceneObject.IsActiveInScene: true })
                Activate(part, callback);
        }
    }

    private void Activate(TreePart part, Action callback)
    {
        if (!activeTreeParts.TryAdd(part, true))
        {
            Log.Error($"An element with the same key already exists in the Dictionary: {part.Name}");
            return;
        }

        collidableTreeParts.Add(part);
        part.OnDispose += () => Remove(part);
        if (collidableTreeParts.Count > maxCollidedTreeParts)
            RetireOldest();
        MoveToLayer(part.Transform, selfCollidedLayerIndex);
        callback();
    }

    private void RetireOldest()
    {
        var oldest = collidableTreeParts[0];
        collidableTreeParts.RemoveAt(0);
        activeTreeParts[oldest] = false;
        MoveToLayer(oldest.Transform, selfNonCollidedLayerIndex);
    }

    private void Remove(TreePart part)
    {
        if (activeTreeParts.Remove(part, out var isCollidable) && isCollidable)
            collidableTreeParts.Remove(part);
    }

    private static void MoveToLayer(Transform transform, int layer)
    {
        transform.SetLayer(layer);
        for (var i = 0; i < transform.Children.Count; i++)
            MoveToLayer(transform.Children[i], layer);
    }

    private readonly record struct Activation(TreePart? Part, Action Callback);
}
