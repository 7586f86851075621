/*
 * Builds on the inherited roll loop, which the base constructor starts, but lets its result
 * through only once the first bonus tree is on record. If no tree has been felled yet, the first
 * demolition starts a delay that sets a force flag, and the next slot in range then takes a tree
 * without a roll or a wood-type check.
 */
namespace GrovaraGame;

/// <summary>Holds bonus trees back until the player has felled a tree, and then shows the first one without a roll.</summary>
public sealed class BonusTreesProbabilityController : OverrideTreesProbabilityController
{
    private readonly BonusTreeSettings settings;
    private bool forceToSpawnBonusTree;
    private bool isSpawnedFirstBonusTree;
    private Routine? firstTreeDelay;

    public BonusTreesProbabilityController(GameData gameData, BonusTreeSettings settings) : base(gameData, settings)
    {
        this.settings = settings;
        isSpawnedFirstBonusTree = gameData.IsSpawnedFirstBonusTree;
        // A player who has felled trees but has no first bonus tree on record gets no forced one;
        // ordinary rolls count at once.
        if (gameData.DemolishedTreesAmount == 0)
            gameData.TreeDemolished += OnFirstTreeDemolished;
        else if (!isSpawnedFirstBonusTree)
            RecordFirstBonusTree();
    }

    public override bool NeedToOverrideTree(Vector3 treePos, int treeType)
    {
        if (!forceToSpawnBonusTree)
            return isSpawnedFirstBonusTree && base.NeedToOverrideTree(treePos, treeType);
        if (!IsInRange(treePos))
            return false;

        forceToSpawnBonusTree = false;
        // The roll loop may have set this during the wait; left true, it could give a second tree
        // straight after.
        needToSpawnOverrideTree = false;
        RecordFirstBonusTree();
        return true;
    }

    public override void Dispose()
    {
        gameData.TreeDemolished -= OnFirstTreeDemolished;
        RoutineUtils.Stop(firstTreeDelay);
        base.Dispose();
    }

    private void OnFirstTreeDemolished(int demolishedTrees)
    {
        gameData.TreeDemolished -= OnFirstTreeDemolished;
        var delay = settings.delayAfterFirstTreeDestructionToGetBonusTree;
        firstTreeDelay = RoutineUtils.Delay(delay, () => forceToSpawnBonusTree = true).Start();
    }

    private void RecordFirstBonusTree()
    {
        isSpawnedFirstBonusTree = true;
        gameData.OnFirstBonusTreeSpawned();
    }
}
