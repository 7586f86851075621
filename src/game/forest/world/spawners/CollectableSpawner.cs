namespace GrovaraGame;

/// <summary>A spawner of a pickup, which counts how often it was taken and can stop offering it.</summary>
public abstract class CollectableSpawner<T> : ObjectSpawner<T> where T : CollectableEntity
{
    /// <summary>How often the pickup can be taken over the whole game; 0 or less for no limit.</summary>
    public int maxCollectedAmount;

    public int CurrentCollectedAmount
    {
        get => CollectedAmountKey.Value;
        set => CollectedAmountKey.Value = value;
    }

    private IntKey CollectedAmountKey => new(objectName + "_collected_amount");

    public override void Dispose()
    {
        spawnedObject?.Collected -= OnCollected;
        base.Dispose();
    }

    protected override void InitInternal()
    {
        if (maxCollectedAmount <= 0 || CurrentCollectedAmount < maxCollectedAmount)
            base.InitInternal();
    }

    protected override void OnInitSpawnedObject(T spawned) => spawned.Collected += OnCollected;

    private void OnCollected()
    {
        CurrentCollectedAmount++;
        spawnedObject?.Collected -= OnCollected;
        spawnedObject = null;
    }
}

/// <summary>A spawner of any pickup.</summary>
public sealed class CollectableSpawner : CollectableSpawner<CollectableEntity>;

/// <summary>A spawner of a pickup that is taken with an on-screen button.</summary>
public sealed class UIInteracrableCollectableSpawner : CollectableSpawner<UIInteractableCollectable>;
