namespace GrovaraGame;

/// <summary>The pace of a sale. Times are seconds.</summary>
public sealed class ShopSettings : ExtendedSettingsAsset
{
    /// <summary>The time over which a whole inventory is sold.</summary>
    public required float maxBuyoutProcessTime;

    /// <summary>The wait between two batches.</summary>
    public required float expectedBetweenTreesDaley;

    public required float treeFlyTime;

    /// <summary>Popups show the money of their batch, instead of the price of one unit.</summary>
    public bool showTrueMoneyCount;
}
