namespace GrovaraGame;

/// <summary>Rolls the drops of one kind of tree.</summary>
public sealed class TreeCollectablesProbabilityController(TreeCollectablesSettings settings, GameData gameData)
    : ProbabilityController<CollectableData>(settings)
{
    /// <summary>A drop that must wait for the first bonus tree is withheld, but still counts as rolled.</summary>
    public IEnumerable<TreeCollectable> GetTreeCollectables() => GetSpawnData()
        .Where(entry => !entry.SpawnOnlyIfBonusTreeAppeared || gameData.IsSpawnedFirstBonusTree)
        .Select(entry => entry.CollectableTemplate);
}
