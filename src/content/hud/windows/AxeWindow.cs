/*
 * Builds the grindstone's window, still hidden, and puts its AxeUpgradeUI on the window's root,
 * which Build returns. The frame comes from HudKit and the well and the foot from UpgradeOffer, so
 * that only the two lines of facts are made here. The controller gets the parts and settings it
 * works with through its initializer.
 */
namespace Grovara.Content;

/// <summary>The grindstone's window.</summary>
internal static class AxeWindow
{
    public static AxeUpgradeUI Build(Assets assets, SceneObject parent, AdsSettings ads, CrossPromoController crossPromo)
    {
        // The height follows from the well's 84: 36 above it, 12 below it, 64 for the offer and 24
        // under that make 220.
        var window = assets.Hud.Kit.LowWindow(parent, "Axe window", height: 220);
        var (_, facts) = UpgradeOffer.Showcase(window.Panel, Icons.Axe, height: 84);
        var offer = new UpgradeOffer(assets.Hud.Kit, window.Panel);
        return window.Root.Add(new AxeUpgradeUI
        {
            crossPromoController = crossPromo,
            crossPromoPositionTransform = window.Panel.Transform,
            progressionSettings = assets.Economy.Progression,
            adsSettings = ads,
            freeUpgradePanel = offer.FreePanel,
            buyUpgradeButton = offer.Buy,
            freeUpgradeButton = offer.Free,
            exitButton = window.Close.Require<ButtonPopupOnClick>(),
            buildingNameAndLevelText = window.Title,
            buildingDescriptionText = facts.Text("Damage", Place.At(0, 14, 198, 34), TextStyle.Body(26).Left),
            buyUpgradeButtonPriceText = offer.BuyPrice,
            freeUpgradeButtonPriceText = offer.FreePrice,
            underUpgradeButtonDescriptionText = facts.Text("Gain", Place.At(0, -17, 198, 24), TextStyle.Gain(18).Left),
            topLevelNotice = offer.TopLevelNotice,
            levelUpEffect = assets.Hero.LevelUpEffect,
            weaponsSettings = assets.Hero.Weapons,
        });
    }
}
