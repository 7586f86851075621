namespace GrovaraGame;

/// <summary>A parcel on its way to the hero: money, or whole units of the wood of one tree type.</summary>
/// <param name="TreeType">The tree type number of wood, from 1; <see cref="Coins"/> for money.</param>
public readonly record struct Goods(int TreeType, double Amount)
{
    public const int Coins = 0;

    public bool IsMoney => TreeType == Coins;

    public static Goods Money(double coins) => new(Coins, coins);

    public static Goods Wood(int treeType, int units) => new(treeType, units);
}
