namespace GrovaraGame;

/// <summary>Stands the object spawners of one placed chunk on its floor, and takes them away with it.</summary>
public sealed class ChunkTreeCollectablesSpawner(GameData gameData, Transform container, Bounds containerBounds) : IDisposable
{
    private readonly List<ObjectSpawner> objectSpawners = [];

    public IReadOnlyList<ObjectSpawner> ObjectSpawners => objectSpawners;

    public void SpawnCollectable(SpawnerSettings settings)
    {
        var spawner = ObjectPool.PullOrCreate(settings.objectSpawnerTemplate);
        if (spawner.ObjectBounds is not { } objectBounds)
        {
            spawner.Dispose();
            return;
        }

        spawner.Parent = container;
        spawner.Position = CentreOf(settings, objectBounds.Extents) - objectBounds.Center;
        spawner.Init(gameData);
        objectSpawners.Add(spawner);
    }

    public void Dispose()
    {
        foreach (var spawner in objectSpawners)
            spawner.Dispose();
        objectSpawners.Clear();
    }

    private Vector3 CentreOf(SpawnerSettings settings, Vector3 objectExtents)
    {
        var wanted = containerBounds.Size.X * (settings.normalizedPosition.X - 0.5f);

        // Negative for an object wider than the forest, which Math.Clamp would refuse.
        var reach = containerBounds.Extents.X - objectExtents.X - settings.xSpawnMargin;
        var across = wanted < -reach ? -reach : Math.Min(wanted, reach);
        return new Vector3(containerBounds.Center.X + across, containerBounds.Min.Y + objectExtents.Y, settings.zPosition);
    }
}
