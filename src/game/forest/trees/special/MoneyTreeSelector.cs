namespace GrovaraGame;

/// <summary>The selector of money trees, which need the game data to price their coins.</summary>
public sealed class MoneyTreeSelector : OverrideTreeSelector
{
    protected override TreeSpawnData GetTreeSpawnData(Tree template, int treeID, int treeTypeID) =>
        new MoneyTreeSpawnData((MoneyTree)template, treeID, treeTypeID, gameData);
}
