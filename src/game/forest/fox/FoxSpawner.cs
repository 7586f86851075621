namespace Fox;

/// <summary>Lays a sleeping fox in the forest for a hero who has none and has never met one.</summary>
public sealed class FoxSpawner : CollectableSpawner<Animal>
{
    protected override bool CanSpawn => gameData is { FoxData: { IsSpawned: false, FoxMet: false }, VipMode: false };

    protected override void OnInitSpawnedObject(Animal spawned)
    {
        base.OnInitSpawnedObject(spawned);

        // The fox's controller may put it back into the pool first.
        spawned.OnDispose += () => spawnedObject = null;
        gameData.OnFoxFirstSpawn(spawned);
    }
}
