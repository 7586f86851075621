namespace Addons.Modules;

/// <summary>Makes copies of a template at its own place, over time, until a shared budget is used up.</summary>
public sealed class ObjectsSpawner : Component
{
    // Bodies born at the very same point would not know which way to part.
    private const float Scatter = 0.01f;

    public required ObjectsSpawnerSettings settings;

    /// <summary>A frame that is longer than the interval makes up for the copies that it has missed.</summary>
    private int AmountToSpawnNow =>
        settings.CurrentSpawnInterval is > 0 and var interval && Time.Delta > interval ? (Time.Delta / interval).RoundToInt() : 1;

    public void StartSpawn() => StartRoutine(Spawn());

    protected override void OnStart()
    {
        if (settings.autoStartSpawn)
            StartSpawn();
    }

    private IEnumerator Spawn()
    {
        yield return new WaitSeconds(settings.delayBeforeSpawn);
        while (settings.LeftToSpawnCount > 0)
        {
            for (var made = 0; made < AmountToSpawnNow && settings.LeftToSpawnCount > 0; made++)
            {
                settings.LeftToSpawnCount--;
                var copy = settings.templateToSpawn.Copy(position: Transform.Position + Chance.InUnitSphere() * Scatter);
                copy.Transform.Rotation = Quaternion.Identity;
            }

            yield return new WaitSeconds(settings.CurrentSpawnInterval);
        }
    }
}
