namespace GrovaraGame;

/// <summary>How tough one kind of special tree is, and how often and where it appears. Times are in seconds.</summary>
public class OverrideTreeSettings : ABTestSettings<ABOverrideTreeSettings>, IProbabilitySpawnSettings<OverrideTreeSpawnData>
{
    public required int axeHitsNeededToDestroy;
    public float percentOfTreeSeparatesBeforeDemolishing;

    /// <summary>The most trees within <see cref="prevSpawnStayTime"/>.</summary>
    public int maxSpawnAmountAtTheSameTime;

    public float startProbability;

    /// <summary>The number of remembered trees at which <see cref="spawnCurveNormalized"/> ends.</summary>
    public float prevSpawnsAmount;

    public required Curve spawnCurveNormalized;
    public float prevSpawnStayTime;

    /// <summary>The tree appears only among this many of the wood types unlocked last.</summary>
    public int spawnOnLastTreeTypesAmount;

    public float maxDistanceFromPlayer;
    public float spawnCheckTime;

    private OverrideTreeSpawnData? currentOverrideTreeSpawnData;

    public int MaxSpawnAmountAtTheSameTime => maxSpawnAmountAtTheSameTime;

    public bool ShouldAtLeastSpawnOnce => false;

    public IEnumerable<OverrideTreeSpawnData> SpawnablesData => [currentOverrideTreeSpawnData ??= CreateSpawnData()];

    public Tree? GetOverrideTreeTemplate(int zoneIndex, int zoneTreeTypeIndex) =>
        GetCurrentSetting().GetOverrideTreeSetting(zoneIndex, zoneTreeTypeIndex)?.treeTemplate;

    private OverrideTreeSpawnData CreateSpawnData() =>
        new(spawnCurveNormalized.Scaled(prevSpawnsAmount, startProbability), maxSpawnAmountAtTheSameTime, prevSpawnStayTime);
}
