namespace GrovaraGame;

/// <summary>A row of a drop table as an entry of the roll. Rows that drop the same template are remembered together.</summary>
public sealed class CollectableData(CollectableDataView row)
    : ProbabilitySpawnableData(row.spawnProbabilityCurve, row.maxAmountInARow, row.prevSpawnStayTime, row.amount)
{
    public override int ID => CollectableTemplate.SceneObject.Id;

    public TreeCollectable CollectableTemplate => row.collectableTemplate;

    public bool SpawnOnlyIfBonusTreeAppeared => row.spawnOnlyIfBonusTreeAppeared;

    public override bool IsCustomSpawnContitionMet() =>
        !row.shouldSpawnOnlyIfInterstitialAvailable || !Ads.IsAdsEnabled || Ads.IsInterstitialAvailable();
}
