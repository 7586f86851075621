namespace GrovaraGame;

/// <summary>What a slot must know of a chosen tree. Choices with the same <paramref name="id"/> look alike.</summary>
public readonly record struct TreeParams(int treeTypeID, int templateID, int id, Bounds bounds);
