namespace GrovaraGame;

/// <summary>
/// A parcel on its way to the hero: money, or whole units of the wood of one tree type. Each is a parcel of its own, however
/// much another holds, so that the ledger strikes the very one that landed.
/// </summary>
public sealed class Goods
{
    private Goods(GoodsKind kind, double amount) => (Kind, Amount) = (kind, amount);

    public GoodsKind Kind { get; }
    public double Amount { get; }

    public static Goods Money(double coins) => new(GoodsKind.Money, coins);

    public static Goods Wood(int treeType, int units) => new(GoodsKind.WoodOf(treeType), units);

    /// <summary>For what a saved game left in the air.</summary>
    public static Goods Of(GoodsKind kind, double amount) => new(kind, amount);
}
