namespace GrovaraGame;

/// <summary>The object that a spawner may place, and how likely it is to.</summary>
public sealed class ObjectData : IProbabilitySpawnableData
{
    public required SpawnableObject objectTemplate;
    public int maxAmountInARow = 1;
    public float prevSpawnStayTime = 1;

    /// <summary>The probability, by the number of spawns still remembered.</summary>
    public required Curve spawnProbabilityCurve;

    /// <summary>The object's local position under its spawner.</summary>
    public Vector3 spawnOffset;

    public SpawnableObject ObjectTemplate => objectTemplate;
    public Vector3 SpawnOffset => spawnOffset;
    public string Name => objectTemplate.Name;
    public int ID => objectTemplate.Id;
    public int Amount => 1;
    public int MaxAmountInARow => maxAmountInARow;
    public float PrevSpawnStayTime => prevSpawnStayTime;
    public float MaxSpawnProbability => spawnProbabilityCurve.Keys.Select(key => key.Value).DefaultIfEmpty().Max();
    public float StartProbability => spawnProbabilityCurve.Keys is [var first, ..] ? Math.Min(first.Value, 1) : 0;

    public float GetSpawnProbability(int prevSpawnedAmount) => spawnProbabilityCurve.Evaluate(prevSpawnedAmount);

    public bool IsCustomSpawnContitionMet() => true;
}
