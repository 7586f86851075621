namespace GrovaraGame;

/// <summary>Knows every live pickup that can fly to the hero, and tells the collector when one is ready to.</summary>
public sealed class CollectablesContainer : SettingsAsset
{
    private readonly HashSet<AttractableCollectableEntity> collectableEntities = [];

    public event Action<AttractableCollectableEntity>? CollectableCanBeCollected;

    /// <summary>The pickup is about to leave the world and cannot wait for its flight.</summary>
    public event Action<AttractableCollectableEntity>? NeedToCollectAtOnce;

    public int CollectalbesCount => collectableEntities.Count;

    public IEnumerable<AttractableCollectableEntity> CurrentActiveCollectables =>
        collectableEntities.Where(collectable => collectable.CanBeCollected);

    public void AddCollectable(AttractableCollectableEntity collectable)
    {
        collectableEntities.Add(collectable);
        collectable.OnDispose += () => collectableEntities.Remove(collectable);
        if (collectable.CanBeCollected)
            Announce(true);
        else
            collectable.CanBeCollectedStateChanged += Announce;

        void Announce(bool canBeCollected)
        {
            if (canBeCollected)
                CollectableCanBeCollected?.Invoke(collectable);
        }
    }

    public void CollectAtOnce(AttractableCollectableEntity collectable) => NeedToCollectAtOnce?.Invoke(collectable);

    /// <summary>Credits now what felled trees have thrown, ready or not. Any other pickup stays where it is.</summary>
    public void CollectOwedAtOnce()
    {
        foreach (var collectable in collectableEntities.ToArray())
        {
            if (collectable.IsOwedOnPause && collectableEntities.Contains(collectable))
                CollectAtOnce(collectable);
        }
    }
}
