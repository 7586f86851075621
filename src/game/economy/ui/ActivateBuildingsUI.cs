/*
 * Each showing of the window attaches its listeners, reads the price and sets the buy button,
 * which then follows the hero's money. Buy takes the price, records the zone's index as the last
 * activated one and hides the window. Initialize has to come before the first showing, because
 * OnEnable subscribes to gameData.
 */
namespace GrovaraGame;

/// <summary>The window that sells a zone's buildings, which then become the hero's home.</summary>
public sealed class ActivateBuildingsUI : Component
{
    public required Label costText;
    public required Button buyButton;
    public required Button exitButton;
    public required BuildingsSettings buildingsSettings;

    /// <summary>The price when the window was shown.</summary>
    private double cost;

    private GameData gameData = null!;

    public bool IsVisible
    {
        get => SceneObject.Active;
        set => SceneObject.Active = value;
    }

    public void Initialize(GameData gameData) => this.gameData = gameData;

    protected override void OnEnable()
    {
        Listen(CheckAvailability, h => gameData.MoneyAmountChanged += h, h => gameData.MoneyAmountChanged -= h);
        Listen(OnBuildingsDataSet, h => gameData.BuildingsDataSet += h, h => gameData.BuildingsDataSet -= h);
        Listen(Buy, h => buyButton.Clicked += h, h => buyButton.Clicked -= h);
        Listen(Hide, h => exitButton.Clicked += h, h => exitButton.Clicked -= h);
        if (gameData.BuildingsData is not { } buildings)
            return;

        if (!buildingsSettings.IsFree)
        {
            cost = buildingsSettings.GetActivateBuildingCost(buildings.BuildingIndex);
            costText.Text = AbbreviationUtility.AbbreviateNumber(cost.Round());
        }
        // The money event reports changes only, so the button is set here once for the present
        // balance.
        CheckAvailability(gameData.Money);
    }

    private void OnBuildingsDataSet() => CheckAvailability(gameData.Money);

    /// <summary>
    /// Exactly the price is enough: at a cost of 500, 500 enables the button and 499 does not.
    /// </summary>
    private void CheckAvailability(double money) => buyButton.Interactable = buildingsSettings.IsFree || money >= cost;

    private void Buy()
    {
        if (gameData.BuildingsData is not { } buildings)
            return;

        // Takes the stored cost, the same one that the button was checked against.
        if (!buildingsSettings.IsFree)
            gameData.Money -= cost;
        gameData.LastActivatedZoneBuildingsIndex = buildings.BuildingIndex;
        Hide();
        Ads.ShowInterstitialIfNecessary(AdsTagType.NewZoneBuildings);
    }

    private void Hide() => IsVisible = false;
}
