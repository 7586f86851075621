namespace GrovaraGame;

/// <summary>One wood type's row in <see cref="CommonTreesSettings"/>.</summary>
public sealed class TreeSetting
{
    /// <summary>The wood type, counted from 1.</summary>
    public required int treeTypeNumber;

    public required double lives;
    public required double coinsIncomePerWholeTree;

    /// <summary>The shortest and the longest time, in seconds, that a felled slot takes to grow back.</summary>
    public Vector2 growTimeRange;

    public string Name => $"Tree Settings {treeTypeNumber}";
}
