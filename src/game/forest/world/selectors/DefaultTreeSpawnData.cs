namespace GrovaraGame;

/// <summary>A chosen tree that stands just as its template does.</summary>
public sealed class DefaultTreeSpawnData(Tree treeTemplate, int id, int treeTypeID)
    : TreeSpawnData<Tree>(treeTemplate, id, treeTypeID)
{
    protected override void InitializeTree(Tree tree) => tree.Init();
}
