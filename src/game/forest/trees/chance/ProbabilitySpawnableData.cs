namespace GrovaraGame;

/// <summary>A roll entry whose probability is a curve over the number of its remembered outcomes.</summary>
public class ProbabilitySpawnableData(Curve spawnProbabilityCurve, int maxAmountInARow, float prevSpawnStayTime, int amount)
    : IProbabilitySpawnableData
{
    public virtual int ID => 0;
    public int MaxAmountInARow => maxAmountInARow;
    public float PrevSpawnStayTime => prevSpawnStayTime;
    public int Amount => amount;
    public float MaxSpawnProbability { get; } = spawnProbabilityCurve.Keys.Select(key => key.Value).DefaultIfEmpty().Max();

    public virtual float GetSpawnProbability(int prevSpawnedAmount) => spawnProbabilityCurve.Evaluate(prevSpawnedAmount);

    public virtual bool IsCustomSpawnContitionMet() => true;
}
