namespace GrovaraGame;

// What a falling tree throws out: coins, seeds and timed bonuses.
public abstract partial class TreeSeparatable
{
    public required UserFortuneController userFortuneController;
    public TreeCollectabesSpawnSettings? treeCollectabesSpawnSettings;

    private bool isTreeCollectabesSpawnSettingsSet;

    /// <summary>The drop table, if the tree has one.</summary>
    public abstract TreeCollectablesSettings? TreeCollectablesSettings { get; }

    /// <summary>What each coin from this tree is worth; with none, coins keep their face value.</summary>
    protected virtual double? CoinValue => null;

    /// <summary>Rolls the drop table as the sequence is walked.</summary>
    public IEnumerable<TreeCollectable> GetTreeCollectables() =>
        isTreeCollectabesSpawnSettingsSet ? userFortuneController.GetTreeCollectables(TreeTypeID, TreeCollectablesSettings!) : [];

    public void DistributeCollectables() => Throw(GetTreeCollectables());

    /// <summary>Throws one of each template as the sequence is walked.</summary>
    public IEnumerable<TreeCollectable> DistributeCollectables(IEnumerable<TreeCollectable> templates)
    {
        if (treeCollectabesSpawnSettings is not null)
            return templates.Select(SpawnCollectable);

        Log.Error($"{Name} tried to distrubute collectables with no spawn settings");
        return [];
    }

    public TreeCollectable SpawnCollectable(TreeCollectable template)
    {
        var drop = treeCollectabesSpawnSettings!.Throw(template, Position);
        if (drop is TreeCoinCollectable coin && CoinValue is { } value)
            coin.Init(value);
        return drop;
    }

    protected void Throw(IEnumerable<TreeCollectable> templates)
    {
        using var drops = DistributeCollectables(templates).GetEnumerator();
        while (drops.MoveNext())
        {
        }
    }
}
