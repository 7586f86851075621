namespace GrovaraGame;

/// <summary>A seed goes into the hero's pouch, to be planted later.</summary>
public sealed class BonusSeedsResolver(GameData gameData) : CollectableResolver<TreeCollectable>
{
    public override void Resolve(TreeCollectable item)
    {
        if (gameData.IsFirstBonusSeedAdded)
            Ads.ShowInterstitialIfNecessary(AdsTagType.SeedCollectable);
        gameData.AddBonusSeedsFromCollectable();
    }
}
