namespace GrovaraGame;

/// <summary>A building or a spot whose window opens while the hero stands in its trigger zone.</summary>
public class UIInteractableObject : TransformBehaviour, IDisposable
{
    public required CollisionEvent collisionEvent;
    public required LayerMask uiTriggerMask;
    public required MeshRenderer meshRenderer;

    /// <summary>True when the hero steps in, false when he leaves.</summary>
    public event Action<bool>? NeedToChangeUIVisibility;

    public bool IsUIInteractable { get; set; }
    public Bounds Bounds => meshRenderer.Bounds;

    public virtual void Dispose() => NeedToChangeUIVisibility = null;

    protected override void OnEnable()
    {
        Listen(OnEntered, h => collisionEvent.TriggerEnter += h, h => collisionEvent.TriggerEnter -= h);
        Listen(OnLeft, h => collisionEvent.TriggerExit += h, h => collisionEvent.TriggerExit -= h);
    }

    private void OnEntered(Collider other) => Report(other, isInside: true);

    private void OnLeft(Collider other) => Report(other, isInside: false);

    private void Report(Collider other, bool isInside)
    {
        if (IsUIInteractable && uiTriggerMask.IsInMask(other.SceneObject.Layer))
            NeedToChangeUIVisibility?.Invoke(isInside);
    }
}
