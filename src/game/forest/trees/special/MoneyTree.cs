namespace GrovaraGame;

/// <summary>The special tree that throws a few coins at every hit, and the rest at the last of two or more.</summary>
public sealed class MoneyTree : OverrideTree<MoneyTreeSettings>
{
    public TreeCollectablesSettings? treeCollectablesSettings;

    private readonly List<TreeCollectable> treeCollectables = [];
    private int destributeAmount;
    private double coinCost;

    /// <summary>A hit has thrown its coins. Handlers last until the tree is next initialised.</summary>
    public event Action? HitPaid;

    public override int TreeTypeID => 2;

    public override TreeCollectablesSettings? TreeCollectablesSettings => treeCollectablesSettings;

    protected override double? CoinValue => coinCost;

    /// <summary>A tree that was left half cut goes on from the hits that it has paid for.</summary>
    public void Init(GameData gameData, int paidHits = 0)
    {
        Init();
        HitPaid = null;
        treeCollectables.Clear();
        treeCollectables.AddRange(GetTreeCollectables());
        coinCost = overrideTreeSettings.GetCoinCost(gameData.MaxUnlockedTreeType);

        var sharePerHit = overrideTreeSettings.distributionPercentBeforeDestruction
            * (1f / (overrideTreeSettings.axeHitsNeededToDestroy - 1));
        destributeAmount = (int)MathF.Floor(sharePerHit * treeCollectables.Count);

        health -= paidHits;
        treeCollectables.RemoveRange(0, Math.Min(paidHits * destributeAmount, treeCollectables.Count));
    }

    protected override void OnReceiveDamage(double damage, Vector3 treeHitPosition, Vector3 normalizedImpulseDirection)
    {
        base.OnReceiveDamage(damage, treeHitPosition, normalizedImpulseDirection);

        var count = health > 0 ? Math.Min(destributeAmount, treeCollectables.Count) : treeCollectables.Count;
        Throw(treeCollectables.Take(count));
        treeCollectables.RemoveRange(0, count);
        HitPaid?.Invoke();
    }
}
