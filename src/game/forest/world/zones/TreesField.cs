namespace GrovaraGame;

/// <summary>A stretch of forest with one kind of tree. Fields generated past the configured ones have a length only.</summary>
public readonly record struct TreesField(int globalIndex, float fieldLength, CommonTreePreset treePreset = null!,
    TreeSpawn treeSpawn = default);
