namespace GrovaraGame;

/// <summary>The rows of one variant of a drop table.</summary>
public sealed class TreeCollectablesSetting : ABTestSetting
{
    public List<CollectableDataView> treeCollectables = [];

    public IReadOnlyList<CollectableDataView> TreeCollectables => treeCollectables;
}
