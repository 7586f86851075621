namespace GrovaraGame;

/// <summary>One row of a drop table.</summary>
public sealed class CollectableDataView
{
    public required TreeCollectable collectableTemplate;
    public bool shouldSpawnOnlyIfInterstitialAvailable;

    /// <summary>How many copies the row puts into the draw.</summary>
    public int amount = 1;

    /// <summary>The most drops of this row within <see cref="prevSpawnStayTime"/> seconds.</summary>
    public int maxAmountInARow = 1;

    public bool spawnOnlyIfBonusTreeAppeared;
    public float prevSpawnStayTime = 1;

    /// <summary>The probability by the number of remembered drops.</summary>
    public required Curve spawnProbabilityCurve;

    public string Name => collectableTemplate.Name;

    public float StartProbability => MathF.Min(spawnProbabilityCurve.Keys.FirstOrDefault().Value, 1);
}
