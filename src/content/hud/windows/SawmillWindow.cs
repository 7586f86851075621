/*
 * Builds the sawmill's window, still hidden, on the same frame, well and offer as the
 * grindstone's. What differs is the well: under the present output it holds two alternative
 * blocks, one for higher figures and one for a new kind of wood. Build fills in neither the tree
 * icons nor the figures, but passes their widgets to the SawmillUpgradeUI it returns.
 */
namespace Grovara.Content;

/// <summary>The sawmill's window.</summary>
internal static class SawmillWindow
{
    /// <summary>
    /// The room that Showcase leaves beside the icon: 300 - 94 - 8.
    /// </summary>
    private const float FactsWidth = 198;

    public static SawmillUpgradeUI Build(Assets assets, SceneObject parent, AdsSettings ads, CrossPromoController crossPromo)
    {
        var window = assets.Hud.Kit.LowWindow(parent, "Sawmill window", height: 234);
        // The tree's picture starts without a sprite and goes to the controller as treeIcon.
        var (tree, facts) = UpgradeOffer.Showcase(window.Panel, icon: null, height: 98);
        var offer = new UpgradeOffer(assets.Hud.Kit, window.Panel);
        var gains = facts.Widget("Gains", Place.At(0, -18, FactsWidth, 44));
        // Lies exactly where the gains lie, so the two would cover each other if both were active.
        var newWood = facts.Row("New wood", Place.At(0, -18, FactsWidth, 44), spacing: 2, alignment: 0);
        var woodBefore = newWood.Picture("Before", Place.At(0, 0, 40, 40));
        newWood.Picture("Arrow", Place.At(0, 0, 24, 24), Symbols.ArrowRight);
        var woodAfter = newWood.Picture("After", Place.At(0, 0, 44, 44));
        // The row is full with this: 40 + 24 + 44 + 84 and three gaps of 2 make 198. A wider piece
        // needs another to give way.
        newWood.Caption("sawmill_dialog_new_wood", Place.At(0, 0, 84, 24), TextStyle.Gain(16));

        // The present output's format is handed over translated, but the title and the next
        // level's texts as keys, so the two kinds must not be swapped.
        return window.Root.Add(new SawmillUpgradeUI
        {
            crossPromoController = crossPromo,
            crossPromoPositionTransform = window.Panel.Transform,
            progressionSettings = assets.Economy.Progression,
            zoneSettings = assets.World.Zones,
            adsSettings = ads,
            buyUpgradeButton = offer.Buy,
            freeUpgradeButton = offer.Free,
            exitButton = window.Close.Require<ButtonPopupOnClick>(),
            buildingNameAndLevelText = window.Title,
            titleKey = "sawmill_dialog_title",
            currentProductivity = facts.Text("Output", Place.At(0, 24, FactsWidth, 32), TextStyle.Body(24).Left),
            currentProductivityFormat = Localization.Translate("sawmill_dialog_output"),
            treeIcon = tree,
            buyUpgradeButtonPriceText = offer.BuyPrice,
            freeUpgradePanel = offer.FreePanel,
            freeUpgradeButtonPriceText = offer.FreePrice,
            topLevelNotice = offer.TopLevelNotice,
            nextLevelInfoRoot = gains,
            nextProductivity = gains.Text("Output", Place.At(0, 11, FactsWidth, 23), TextStyle.Gain(17).Left),
            nextProductivityKey = "sawmill_dialog_next_output",
            nextCapacity = gains.Text("Capacity", Place.At(0, -11, FactsWidth, 23), TextStyle.Gain(17).Left),
            nextCapacityKey = "sawmill_dialog_next_capacity",
            nextTypeInfoRoot = newWood,
            previousTreeTypeIcon = woodBefore,
            nextTreeTypeIcon = woodAfter,
        });
    }
}
