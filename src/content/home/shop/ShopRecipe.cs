namespace Grovara.Content;

/// <summary>Builds the shop. The component sits on the pad before the counter, since its own trigger starts a sale.</summary>
internal static class ShopRecipe
{
    private static readonly Vector3 Pad = new(-1.4f, 0, -3.3f);
    private static readonly Vector3 Keeper = new(0.2f, 0.3f, -0.2f);

    // Over the stall's inner half: where it stood over the middle, a narrow window that follows the hero up the lane cut it.
    private static readonly Vector3 BillboardShift = new(-1.4f, 0, 0);

    public static Shop Build(Assets assets, SceneObject ground, Vector3 place)
    {
        var pad = ground.Building("Shop", place + Pad).WithPad(Icons.Coin, "pad_sell", HomePalette.Green);
        var stall = pad.Child("Stall", -Pad).WithModel(ShopModels.Stall);
        stall.AddObstacle(new Vector3(0.55f, 0, 0.2f), ShopModels.Width + 1.1f, ShopModels.Depth + 0.4f);
        stall.Child("Keeper", Keeper).WithModel(Villagers.Keeper, Villagers.Clothes).Transform.LocalEulerAngles = new(0, 195, 0);

        return pad.Add(new Shop
        {
            sellingTreesEndPoint = stall.Child("Counter", ShopModels.CounterTop).Transform,
            popupSpawner = assets.Home.SalePopups,
            shopSettings = assets.Home.Shop,
            progressionSettings = assets.Economy.Progression,
            zoneSettings = assets.World.Zones,
            sellSound = assets.Sounds.Sale,
        });
    }

    public static Transform BuildBillboard(SceneObject ground, Vector3 stallPlace)
    {
        var billboard = ground.Building("Sale Billboard", stallPlace + BillboardShift).WithModel(ShopModels.Billboard);
        var face = billboard.Child("Face", ShopModels.BillboardCentre);
        face.Transform.LocalEulerAngles = new Vector3(ShopModels.BillboardTilt, 0, 0);
        face.Lettering(new Vector3(0, 0, -0.15f), Localization.Translate("sale_billboard"), size: 0.56f,
            width: ShopModels.BillboardWidth - 0.4f);
        return billboard.Transform;
    }
}
