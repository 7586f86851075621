namespace GrovaraGame;

/// <summary>Anything the hero can pick up. Taken or disabled, it drops its listeners, so they need not unsubscribe.</summary>
public abstract class CollectableEntity : SpawnableObject
{
    public required Renderer objectRenderer;

    private bool canBeCollected;

    public event Action<bool>? CanBeCollectedStateChanged;
    public event Action? Collected;

    /// <summary>The pickup was disabled, whether it had been taken or not.</summary>
    public event Action? OnDispose;

    public bool IsCollected { get; private set; }

    public bool CanBeCollected
    {
        get => canBeCollected;
        set
        {
            if (canBeCollected == value)
                return;

            canBeCollected = value;
            CanBeCollectedStateChanged?.Invoke(value);
        }
    }

    public override Bounds Bounds => objectRenderer.Bounds;

    public virtual void OnPickedUpAndProcessed()
    {
        IsCollected = true;
        Collected?.Invoke();
        Collected = null;
        CanBeCollected = false;
        CanBeCollectedStateChanged = null;
    }

    protected override void InitInternal()
    {
    }

    protected override void OnDisable() => NotifyDisposed();

    protected void NotifyDisposed()
    {
        CanBeCollectedStateChanged = null;
        Collected = null;
        OnDispose?.Invoke();
        OnDispose = null;
    }
}
