namespace Grovara.Content;

/// <summary>The settings of the home's buildings.</summary>
public sealed class HomeAssets
{
    public ShopSettings Shop => field ??= new()
    {
        maxBuyoutProcessTime = 2, expectedBetweenTreesDaley = 0.12f, treeFlyTime = 0.35f, showTrueMoneyCount = true,
    };

    public SawmillSettings Sawmill => field ??= new() { maxCollectProcessTime = 1.2f, maxBetweenTreesDaley = 0.1f, treeFlyTime = 0.3f };
}
