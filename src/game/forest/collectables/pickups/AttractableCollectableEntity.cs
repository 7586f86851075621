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

    protected void OnActivate() => collectablesContainer.AddCollectable(this);
}
