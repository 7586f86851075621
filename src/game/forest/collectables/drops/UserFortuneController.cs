/*
 * Keeps one probability controller for each tree type ID, made when that type is first asked for.
 * Initialize must run before the first request, as new controllers are given its game data.
 */
namespace GrovaraGame;

/// <summary>Decides what felled trees drop, with a separate memory of recent luck for each kind of tree.</summary>
public sealed class UserFortuneController : SettingsAsset
{
    private readonly Dictionary<int, TreeCollectablesProbabilityController> treeCollectablesProbabilityControllers = [];
    private GameData gameData = null!;

    public void Initialize(GameData gameData)
    {
        this.gameData = gameData;
        // These controllers hold the earlier game data, so they are dropped and made again on
        // demand.
        foreach (var controller in treeCollectablesProbabilityControllers.Values)
            controller.Dispose();
        treeCollectablesProbabilityControllers.Clear();
    }

    public IEnumerable<TreeCollectable> GetTreeCollectables(int treeTypeID, TreeCollectablesSettings settings)
    {
        // A known type keeps its controller even when its table changes.
        if (treeCollectablesProbabilityControllers.TryGetValue(treeTypeID, out var controller))
            controller.SetNewProbabilitySpawnSettings(settings);
        else
            treeCollectablesProbabilityControllers[treeTypeID] = controller = new(settings, gameData);
        return controller.GetTreeCollectables();
    }
}
