namespace GrovaraGame;

/// <summary>A circle on the ground in which no tree may grow while it is active.</summary>
public interface ITreeGrowRestriction
{
    bool IsActive { get; }
    Vector3 Position { get; }
    float Radius { get; }
}

/// <summary>Tells which slots of a chunk must stay empty: those with a corner of their tree inside a restriction.</summary>
public sealed class ChunkTreeRestrictionController(IReadOnlyList<ITreeGrowRestriction> treeGrowRectrictions) : IDisposable
{
    private readonly Dictionary<TreeSpawnParams, bool> treeSpawnRestrictions = [];

    public bool CheckTreeRestrictions(TreeSpawnParams slot)
    {
        if (treeGrowRectrictions.Count == 0)
            return false;

        if (!treeSpawnRestrictions.TryGetValue(slot, out var isRestricted))
            treeSpawnRestrictions[slot] = isRestricted = IsRestricted(slot.TreeBounds);
        return isRestricted;
    }

    public void Dispose() => treeSpawnRestrictions.Clear();

    private bool IsRestricted(Bounds tree) => treeGrowRectrictions.Any(circle =>
    {
        var toNearestCorner = Vector2.Abs((circle.Position - tree.Center).ToVector2()) - tree.Extents.ToVector2();
        return circle.IsActive && toNearestCorner.LengthSquared() < circle.Radius * circle.Radius;
    });
}
