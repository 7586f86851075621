using System.Diagnostics.CodeAnalysis;

namespace GrovaraGame;

/// <summary>Puts a special tree into a slot when one is due, or when the player plants a seed.</summary>
public class OverrideTreeSelector : ScriptableTreeSelector
{
    public required OverrideTreeSettings overrideTreeProbabilitySpawnSettings;

    /// <summary>An <see cref="IOverrideTreesProbabilityController"/> that is made from the game data and the settings.</summary>
    public Type probabilityControllerType = typeof(OverrideTreesProbabilityController);

    /// <summary>The squared distance within which a planted tree may stand: x at first, growing to y.</summary>
    public Vector2 treeRadiusForceSpawnRange;

    public float secondsTryToForceSpawnTree;

    /// <summary>
    /// No tree appears nearer to the hero than this, measured along the ground: one that grew around him would shove him
    /// aside, and one that took the place of the tree he is cutting would throw away his hits.
    /// </summary>
    public float minDistanceFromPlayer;

    private IOverrideTreesProbabilityController probabilityController = null!;
    private bool needToForceSpawnTree;
    private Vector3 currentClosestToPositionForOverrideTree;
    private float needToForceSpawnTreeRequestTime;
    private Action<Vector3, TreeSpawnData>? currentForceSpawnTreeCallback;
    private Action? currentNotPlantedCallback;

    private float SecondsSinceRequest => gameData.CurrentTime - needToForceSpawnTreeRequestTime;

    public override void Initialize(GameData gameData)
    {
        probabilityController?.Dispose();
        DropRequest();
        var controller = Activator.CreateInstance(probabilityControllerType, gameData, overrideTreeProbabilitySpawnSettings);
        probabilityController = (IOverrideTreesProbabilityController)controller!;
        base.Initialize(gameData);
    }

    /// <summary>
    /// Asks for a tree near the position, in place of any request still waiting. One of the callbacks runs: once a slot
    /// has taken the tree, or once the request's time is up with none that could.
    /// </summary>
    /// <param name="callback">Told where the tree was planted, and what was chosen for the slot.</param>
    /// <param name="notPlanted">Told that no tree was planted.</param>
    public void TryForceSpawnOverrideTree(
        Vector3 closestToPosition, Action<Vector3, TreeSpawnData>? callback = null, Action? notPlanted = null)
    {
        needToForceSpawnTree = true;
        currentClosestToPositionForOverrideTree = closestToPosition;
        needToForceSpawnTreeRequestTime = gameData.CurrentTime;
        currentForceSpawnTreeCallback = callback;
        currentNotPlantedCallback = notPlanted;
    }

    public void SpawnTree() => TryForceSpawnOverrideTree(gameData.PlayerData.Position);

    public override bool TrySelectSpawnData(
        TreeSpawnParams slot, FieldSettings fieldSettings, int treeTypeID, int zoneTreeTypeIndex,
        [NotNullWhen(true)] out TreeSpawnData? spawnData)
    {
        spawnData = null;

        // A request is given up once its time is up, whether or not a slot in range was free: one that waited for a free
        // slot would plant a tree unasked, far away and much later, and the player would never learn that none was planted.
        if (needToForceSpawnTree && SecondsSinceRequest > secondsTryToForceSpawnTree)
            GiveUpRequest();
        if (!CanHoldTree(slot))
            return false;

        var answersRequest = IsWithinRequest(slot);
        var template = answersRequest
            ? probabilityController.GetOverrideTreeTemplate(slot.ZoneIndex, zoneTreeTypeIndex)
            : TakeDueTree(slot, treeTypeID, zoneTreeTypeIndex);
        if (template is null)
            return false;

        spawnData = GetTreeSpawnData(template, template.SceneObject.Id, treeTypeID);
        if (answersRequest)
        {
            var callback = currentForceSpawnTreeCallback;
            DropRequest();
            callback?.Invoke(slot.SpawnPosition, spawnData);
        }
        return true;
    }

    protected virtual TreeSpawnData GetTreeSpawnData(Tree template, int treeID, int treeTypeID) =>
        new DefaultTreeSpawnData(template, treeID, treeTypeID);

    /// <summary>Asked before the choice, so that a seed is spent, and a due tree used up, only where a tree can stand.</summary>
    private bool CanHoldTree(TreeSpawnParams slot)
    {
        if (slot.IsForbiddenToSpawn || (slot.IsFelled && !CanSpawnOnDestroyedTree))
            return false;

        var fromHero = (slot.SpawnPosition - gameData.PlayerData.Position) with { Y = 0 };
        return fromHero.LengthSquared() >= minDistanceFromPlayer * minDistanceFromPlayer;
    }

    private bool IsWithinRequest(TreeSpawnParams slot)
    {
        if (!needToForceSpawnTree)
            return false;

        var range = treeRadiusForceSpawnRange;
        var limit = Scalar.Lerp(range.X, range.Y, SecondsSinceRequest / secondsTryToForceSpawnTree);
        return Vector3.DistanceSquared(slot.SpawnPosition, currentClosestToPositionForOverrideTree) < limit;
    }

    private Tree? TakeDueTree(TreeSpawnParams slot, int treeTypeID, int zoneTreeTypeIndex)
    {
        if (!probabilityController.NeedToOverrideTree(slot.SpawnPosition, treeTypeID))
            return null;

        var template = probabilityController.GetOverrideTreeTemplate(slot.ZoneIndex, zoneTreeTypeIndex);
        if (template is not null)
            Log.Info($"{template.Name} spawned");
        return template;
    }

    private void GiveUpRequest()
    {
        var notPlanted = needToForceSpawnTree ? currentNotPlantedCallback : null;
        DropRequest();
        notPlanted?.Invoke();
    }

    private void DropRequest()
    {
        needToForceSpawnTree = false;
        currentForceSpawnTreeCallback = null;
        currentNotPlantedCallback = null;
    }
}
