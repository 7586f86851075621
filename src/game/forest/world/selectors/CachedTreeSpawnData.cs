namespace GrovaraGame;

/// <summary>The tree chosen for a slot, with the rank and the rights of the selector that chose it.</summary>
public readonly record struct CachedTreeSpawnData(int Priority, bool CanSpawnOnDestroyedTree, TreeSpawnData? TreeSpawnData);
