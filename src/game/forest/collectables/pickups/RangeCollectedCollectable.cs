namespace GrovaraGame;

/// <summary>A pickup that is taken by walking into it.</summary>
public abstract class RangeCollectedCollectable : RangeActivatedCollectable
{
    protected override void OnTargetInTriggerValueChanged(bool isInTrigger)
    {
        if (!isInTrigger)
            return;

        OnCollected();
        OnPickedUpAndProcessed();
        Dispose();
    }

    protected abstract void OnCollected();
}
