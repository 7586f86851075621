namespace Grovara.Content;

/// <summary>The home's catalogue: the pace of its trades, and where its buildings stand.</summary>
public sealed class HomeAssets(Assets assets)
{
    // From the middle of the clearing. The lane along x = 0 and the straight ways from it to every pad are kept free. The shop
    // stands forward and in from the right, out from under the wood column of a narrow window, with its sign below the bonus bars.
    private static readonly Vector3 SawmillPlace = new(-5.1f, 0, 7);
    private static readonly Vector3 ShopPlace = new(4.2f, 0, 4.4f);
    private static readonly Vector3 GrindstonePlace = new(-5.5f, 0, -4.4f);

    public ShopSettings Shop => field ??= new ShopSettings
    {
        maxBuyoutProcessTime = 1.8f,
        expectedBetweenTreesDaley = 0.14f,
        treeFlyTime = 0.4f,
        showTrueMoneyCount = true,
    };

    public SawmillSettings Sawmill => field ??= new SawmillSettings
    {
        maxCollectProcessTime = 1.2f,
        maxBetweenTreesDaley = 0.12f,
        treeFlyTime = 0.4f,
    };

    /// <summary>
    /// Rise beside the hero while he sells, by turns on his left and his right. They start at one height, so that each
    /// clears the one before it on its side.
    /// </summary>
    public PopupSpawner SalePopups => field ??=
        PopupRecipe.Beside(PickupIcons.Coin, height: 1, PickupAssets.HeroHalfWidth, new Vector3(0.6f, 0, 0));

    /// <param name="ground">The middle of a clearing.</param>
    internal HomeParts Build(SceneObject ground)
    {
        ground.Child("Yard").AddModel(YardModel.Mesh).CastShadows = false;
        return new HomeParts(
            SawmillRecipe.Build(assets, ground, SawmillPlace),
            GrindstoneRecipe.Build(ground, GrindstonePlace),
            ShopRecipe.Build(assets, ground, ShopPlace),
            QueueRecipe.Build(ground, ShopPlace),
            ShopRecipe.BuildBillboard(ground, ShopPlace),
            PropsRecipe.Build(ground));
    }
}

/// <summary>What a clearing shows once it is the hero's home. All of it starts hidden.</summary>
internal sealed record HomeParts(Sawmill Sawmill, Grindstone Grindstone, Shop Shop, Transform Queue, Transform SaleBillboard,
    Transform Props);
