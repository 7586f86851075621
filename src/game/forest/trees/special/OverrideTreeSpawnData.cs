namespace GrovaraGame;

/// <summary>The one entry of the roll that decides whether a special tree is due.</summary>
public sealed class OverrideTreeSpawnData(Curve spawnProbabilityCurve, int maxAmountInARow, float prevSpawnStayTime)
    : ProbabilitySpawnableData(spawnProbabilityCurve, maxAmountInARow, prevSpawnStayTime, amount: 1);
