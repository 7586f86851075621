namespace GrovaraGame;

/// <summary>A slot's choice of a money tree.</summary>
public sealed class MoneyTreeSpawnData(MoneyTree template, int id, int treeTypeID, GameData gameData)
    : TreeSpawnData<MoneyTree>(template, id, treeTypeID)
{
    protected override void InitializeTree(MoneyTree tree) => tree.Init(gameData);
}
