/*
 * Fills the sawmill's window from two rows of its table, the current level's and the next one's.
 * The base class runs the sale and calls ShowTexts on a refresh, which sets the current values,
 * picks one of two panels for the next level and leaves the prices and gains to ShowOffer. The
 * overrides also name the level, the table and the reports that the base class works with.
 */
namespace GrovaraGame;

/// <summary>
/// The sawmill's window, which sells its next level: more wood an hour and more room, or the next kind of wood.
/// </summary>
public sealed class SawmillUpgradeUI : UpgradeUI<SawmillUpgradeSetting>
{
    public required ZoneSettings zoneSettings;
    public required string titleKey;
    public required Label currentProductivity;
    public string currentProductivityFormat = "{0}";
    public required Image treeIcon;
    public string buyUpgradeButtonPriceTextFormat = "{0}";
    public string freeUpgradeButtonPriceTextFormat = "{0}";

    public required SceneObject nextLevelInfoRoot;
    public required Label nextCapacity;
    public required string nextCapacityKey;
    public required Label nextProductivity;
    public required string nextProductivityKey;

    public required SceneObject nextTypeInfoRoot;
    public required Image previousTreeTypeIcon;
    public required Image nextTreeTypeIcon;

    protected override UpgradesSettings<SawmillUpgradeSetting> Table =>
        progressionSettings.GetCurrentSetting().SawmillUpgradesSettings;

    protected override int Level { get => gameData.SawmillLevel; set => gameData.SawmillLevel = value; }
    protected override AdsTagType AdsTag => AdsTagType.SawmillUpgrade;
    protected override string LevelReport => "maxSawmillLevel";
    protected override string FreeUpgradeReport => "sawmillFreeRewardAd";

    protected override void ShowTexts(SawmillUpgradeSetting current, SawmillUpgradeSetting? next)
    {
        buildingNameAndLevelText.Text = Localization.Translate(titleKey).FormatWith(Level);
        currentProductivity.Text = currentProductivityFormat.FormatWith(current.idleIncomePerHour);
        treeIcon.Sprite = previousTreeTypeIcon.Sprite = IconOf(current);

        // Type 2 to type 2 shows the level panel, type 2 to type 3 the type panel. With no next
        // row the comparison with null is false, and the null test below keeps the type panel
        // hidden as well.
        var keepsType = next?.treeTypeIndex == current.treeTypeIndex;
        nextLevelInfoRoot.Active = keepsType;
        nextTypeInfoRoot.Active = next is not null && !keepsType;
        if (next is not null)
            ShowOffer(current, next);
    }

    protected override void RequestInterstitial()
    {
        // The rating prompt is tried when no interstitial came up, so the player does not get both
        // after one purchase.
        if (!Ads.ShowInterstitialIfNecessary(AdsTag))
            AppRater.TryShowRateApp();
    }

    private void ShowOffer(SawmillUpgradeSetting current, SawmillUpgradeSetting next)
    {
        var price = AbbreviationUtility.AbbreviateNumber(next.cost);
        buyUpgradeButtonPriceText.Text = buyUpgradeButtonPriceTextFormat.FormatWith(price);
        freeUpgradeButtonPriceText.Text = freeUpgradeButtonPriceTextFormat.FormatWith(price);

        double moreWood = next.idleIncomePerHour - current.idleIncomePerHour;
        // Capacities may be fractions: 100.4 to 150.2 gives 49.8, shown as 50.
        var moreRoom = Math.Round(next.maxCapacity - current.maxCapacity);
        nextProductivity.Text = Localization.Translate(nextProductivityKey).FormatWith(moreWood);
        nextCapacity.Text = Localization.Translate(nextCapacityKey).FormatWith(moreRoom);
        nextTreeTypeIcon.Sprite = IconOf(next);
    }

    /// <summary>
    /// Rows count tree types from 1 and the icons start at 0, so type 1 asks for icon 0.
    /// </summary>
    private Sprite? IconOf(SawmillUpgradeSetting row) => zoneSettings.GetTreeIcon(row.treeTypeIndex - 1);
}
