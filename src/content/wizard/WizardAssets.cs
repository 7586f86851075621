/*
 * Supplies the settings and templates for the wizard, each made on first use and then kept. Stock
 * draws on the economy and world assets, so those must be ready before it is first read.
 */
namespace Grovara.Content;

/// <summary>The wizard's habits, his stock and his templates.</summary>
public sealed class WizardAssets(Assets assets)
{
    public WizardSpawnSettings Habits => field ??= new WizardSpawnSettings
    {
        defaultSettings = new SpawnSetting { firstSpawnTreeTypeInZone = 3, updateShopInterval = new Vector2(180, 300) },
        notVisitedMaxCount = 4,
        timeToDisappear = new Vector2(180, 260),
        timeToAppear = new Vector2(100, 160),
    };

    public WizardShopSettings Stock => field ??= MakeStock();

    public Renderer Mark => field ??= Template.Of(WizardRecipe.Mark);

    private WizardShopSettings MakeStock()
    {
        // The progression setting is read once, here. Offer amounts are worked out from it and
        // stay as they are for the life of this stock.
        var offers = new WizardOffers(assets.Economy.Progression.GetCurrentSetting());
        return new WizardShopSettings
        {
            progressionSettings = assets.Economy.Progression,
            zoneSettings = assets.World.Zones,
            wizardShopPadTemplate = Template.Of(() => WizardWindow.Pad(assets)),
            wizardShopFirstItems = offers.FirstVisit(),
            wizardShopItems = offers.LaterVisits(),
            random = true,
            itemCount = (2, WizardWindow.Rows),
            padDisappearTime = 0.25f,
        };
    }
}
