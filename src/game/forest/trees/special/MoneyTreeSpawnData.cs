namespace GrovaraGame;

/// <summary>A slot's choice of a money tree. It counts the hits, or a tree that left the view would pay for them again.</summary>
public sealed class MoneyTreeSpawnData(MoneyTree template, int id, int treeTypeID, GameData gameData)
    : TreeSpawnData<MoneyTree>(template, id, treeTypeID)
{
    private int paidHits;

    protected override void InitializeTree(MoneyTree tree)
    {
        tree.Init(gameData, paidHits);
        tree.HitPaid += () => paidHits++;
    }
}
