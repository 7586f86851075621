/*
 * Filters the trigger events of its collision source by layer and reports each accepted one twice:
 * to outside listeners through an event, then to the subclass through a hook.
 */
namespace GrovaraGame;

/// <summary>A pickup that stays where it is and notices the hero entering and leaving its trigger.</summary>
public abstract class RangeActivatedCollectable : CollectableEntity
{
    public required CollisionEvent collisionEvent;
    public required LayerMask triggerMask;

    public event Action<bool>? TargetInTriggerValueChanged;

    public override void Dispose()
    {
        // The object returns to the pool, so listeners of this life must not hear the next one.
        TargetInTriggerValueChanged = null;
        base.Dispose();
    }

    protected override void OnEnable()
    {
        Listen(OnTriggerEnter, h => collisionEvent.TriggerEnter += h, h => collisionEvent.TriggerEnter -= h);
        Listen(OnTriggerExit, h => collisionEvent.TriggerExit += h, h => collisionEvent.TriggerExit -= h);
    }

    protected abstract void OnTargetInTriggerValueChanged(bool isInTrigger);

    private void OnTriggerEnter(Collider other) => Notice(other, isInTrigger: true);

    private void OnTriggerExit(Collider other) => Notice(other, isInTrigger: false);

    private void Notice(Collider other, bool isInTrigger)
    {
        if (!triggerMask.IsInMask(other.SceneObject.Layer))
            return;

        // Listeners go first, because the hook may dispose the pickup, as
        // RangeCollectedCollectable does on entry, and that clears them.
        TargetInTriggerValueChanged?.Invoke(isInTrigger);
        OnTargetInTriggerValueChanged(isInTrigger);
    }
}
