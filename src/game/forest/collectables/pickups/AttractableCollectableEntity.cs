namespace GrovaraGame;

/// <summary>A pickup that flies to the hero by itself once it may be collected.</summary>
public abstract class AttractableCollectableEntity : CollectableEntity
{
    public required CollectablesContainer collectablesContainer;

    /// <summary>The point by which the collector pulls the pickup.</summary>
    public virtual Vector3 ActualWorldPosition
    {
        get => Position;
        set => Position = value;
    }

    public abstract CollectableType GetCollectableType();

    public abstract void OnStartedAttractingByCollectablesCollector();

    /// <summary>
    /// Thrown by a tree that has had its fatal hit. The felled tree is saved at a pause, and would not come back to throw
    /// it again, so a pause credits this pickup at once; any other waits for its flight.
    /// </summary>
    public bool IsOwedOnPause { get; set; }

    protected void OnActivate()
    {
        IsOwedOnPause = false;
        collectablesContainer.AddCollectable(this);
    }
}
