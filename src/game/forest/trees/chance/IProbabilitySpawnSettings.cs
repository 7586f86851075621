namespace GrovaraGame;

/// <summary>The entries of a weighted roll and how many of them it may choose.</summary>
public interface IProbabilitySpawnSettings<out T> where T : IProbabilitySpawnableData
{
    int MaxSpawnAmountAtTheSameTime { get; }

    bool ShouldAtLeastSpawnOnce { get; }

    IEnumerable<T> SpawnablesData { get; }
}

/// <summary>A roll whose very first outcome may be fixed.</summary>
public interface ITreeCollectablesProbabilitySpawnSettings<out T> : IProbabilitySpawnSettings<T>
    where T : IProbabilitySpawnableData
{
    /// <summary>The fixed outcome is still to come.</summary>
    bool UniqueFirstSpawn { get; }

    T UniqueFirstSpawnCollectable { get; }

    bool FirstCollectableSpawned { get; set; }
}
