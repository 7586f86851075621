namespace GrovaraGame;

/// <summary>The pace of a sale. Times are in seconds.</summary>
public sealed class ShopSettings : ExtendedSettingsAsset
{
    /// <summary>The time over which the whole inventory is meant to be sold.</summary>
    public required float maxBuyoutProcessTime;

    /// <summary>The wait between two batches.</summary>
    public required float expectedBetweenTreesDaley;

    public required float treeFlyTime;

    /// <summary>A popup shows what its batch fetched, and not the price of one unit.</summary>
    public bool showTrueMoneyCount;

    public float MaxBuyoutProcessTime => maxBuyoutProcessTime;
    public float ExpectedBetweenTreesDaley => expectedBetweenTreesDaley;
    public float TreeFlyTime => treeFlyTime;
    public bool ShowTrueMoneyCount => showTrueMoneyCount;
}
