namespace Grovara.Engine;

/// <summary>A pair of whole numbers: a cell, a size or a range.</summary>
public readonly record struct Vector2Int(int X, int Y);
