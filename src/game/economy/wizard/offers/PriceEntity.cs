namespace WizardBehaviour;

/// <summary>How an offer is paid.</summary>
public sealed class PriceEntity : SettingsAsset
{
    public required PriceType priceType;

    /// <summary>For a price in coins; wood is shown by its tree's icon.</summary>
    public Sprite? sprite;

    /// <summary>For <see cref="PriceType.Tree"/>.</summary>
    public int treeTypeNumber;

    /// <summary>For <see cref="PriceType.NLessMostExpensiveTree"/>.</summary>
    public int expensiveOffset;

    /// <summary>Counts a price in coins as what that many trees sell for.</summary>
    public bool useEquivalent;

    public EquivalentTreeType equivalentTreeType;
    public int treeTypeEquivalent;
    public int expensiveEquivalentOffset;

    public int GetEquivalentTreeType(int mostCostTreeIndex) =>
        equivalentTreeType.Resolve(treeTypeEquivalent, expensiveEquivalentOffset, mostCostTreeIndex);
}

public enum PriceType
{
    Coin = 1,

    /// <summary>Wood of a fixed type.</summary>
    Tree,

    /// <summary>Wood some types below the player's best, but of the same zone.</summary>
    NLessMostExpensiveTree,

    /// <summary>The player's best wood.</summary>
    MostExpensiveTree,
}
