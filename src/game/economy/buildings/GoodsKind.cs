namespace GrovaraGame;

/// <summary>What a parcel holds: money, or the wood of one tree type.</summary>
public readonly record struct GoodsKind
{
    private GoodsKind(bool isMoney, int treeType) => (IsMoney, TreeType) = (isMoney, treeType);

    public static GoodsKind Money { get; } = new(isMoney: true, treeType: 0);

    public bool IsMoney { get; }

    /// <summary>The tree type number of wood, from 1; none for money.</summary>
    public int TreeType { get; }

    public static GoodsKind WoodOf(int treeType) =>
        treeType >= 1 ? new(isMoney: false, treeType) : throw new ArgumentOutOfRangeException(nameof(treeType), treeType, null);
}
