namespace GrovaraGame;

/// <summary>The special tree that throws out timed bonuses when it falls.</summary>
public sealed class BonusTree : OverrideTree<BonusTreeSettings>
{
    public TreeCollectablesSettings? treeCollectablesSettings;

    public override int TreeTypeID => 1;

    public override TreeCollectablesSettings? TreeCollectablesSettings => treeCollectablesSettings;

    protected override void OnAllTreePartsSeparated()
    {
        base.OnAllTreePartsSeparated();
        DistributeCollectables();
    }
}
