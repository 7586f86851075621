/*
 * Ties the windows of the HUD to the buildings of the present zone. OnBuildingsDataSet lets go of
 * the former buildings and subscribes to the new ones, whose events then show or hide the windows
 * through the Change methods. In the other direction, OnNothingToSell passes word from the HUD to
 * the buildings. LeaveBuildings undoes the subscriptions, on the next set of buildings or when
 * their chunk is disposed.
 */
namespace GrovaraGame;

public sealed partial class UIController
{
    /// <summary>
    /// The buildings subscribed to now, or null. By the time LeaveBuildings runs, gameData may
    /// already hold the next ones, so it has to unsubscribe through this field.
    /// </summary>
    private IBuildingsData? buildings;

    public event Action? NothingToSellInWizardShop;

    /// <summary>No building opens its window over the joystick hint.</summary>
    private bool AreWindowsAllowed => !joystickTutorial.SceneObject.IsActiveInScene;

    public void ChangeSawmillUIVisibility(bool isVisible)
    {
        if (AreWindowsAllowed)
            sawmillUpgradeUI.IsVisible = isVisible;
    }

    public void ChangeAxeUpgradeUIVisibility(bool isVisible)
    {
        if (AreWindowsAllowed)
            axeUpgradeUI.IsVisible = isVisible;
    }

    public void ChangeWizardShopUIVisibility(bool isVisible)
    {
        if (AreWindowsAllowed)
            wizardShopUi.IsVisible = isVisible;
    }

    public void UpdateWizardShop(bool first)
    {
        // Only sets two flags on the window; its visibility comes through an event of its own.
        if (AreWindowsAllowed)
            (wizardShopUi.UpdateShop, wizardShopUi.FirstAppear) = (true, first);
    }

    public void ChangeBuildingsActivateUIVisibility(bool isVisible)
    {
        if (AreWindowsAllowed)
            activateBuildingsUI.IsVisible = isVisible;
    }

    // Chunks are pooled, so the same buildings come back again and again. Only the present ones are listened to.
    private void OnBuildingsDataSet()
    {
        // Has to run before the field is overwritten, or the former buildings would keep their
        // handlers and call them twice after a return from the pool.
        LeaveBuildings();
        buildings = gameData.BuildingsData!;
        buildings.NeedToChangeGrindstoneUIVisibility += ChangeAxeUpgradeUIVisibility;
        buildings.NeedToChangeSawmillUIVisibility += ChangeSawmillUIVisibility;
        buildings.NeedToChangeActivateBuildingsUIVisibility += ChangeBuildingsActivateUIVisibility;
        buildings.NeedToChangeWizardShopUIVisibility += ChangeWizardShopUIVisibility;
        buildings.NeedToUpdateWizardShop += UpdateWizardShop;
        NothingToSellInWizardShop += buildings.OnNothingToSellInWizardShop;
        (buildings as Chunk)?.Disposed += LeaveBuildings;
    }

    /// <summary>
    /// Mirrors OnBuildingsDataSet: a subscription added there needs its removal here.
    /// </summary>
    private void LeaveBuildings()
    {
        if (buildings is null)
            return;

        buildings.NeedToChangeGrindstoneUIVisibility -= ChangeAxeUpgradeUIVisibility;
        buildings.NeedToChangeSawmillUIVisibility -= ChangeSawmillUIVisibility;
        buildings.NeedToChangeActivateBuildingsUIVisibility -= ChangeBuildingsActivateUIVisibility;
        buildings.NeedToChangeWizardShopUIVisibility -= ChangeWizardShopUIVisibility;
        buildings.NeedToUpdateWizardShop -= UpdateWizardShop;
        NothingToSellInWizardShop -= buildings.OnNothingToSellInWizardShop;
        (buildings as Chunk)?.Disposed -= LeaveBuildings;
        // Makes a second call return early, as when a disposed chunk is followed by new buildings.
        buildings = null;
        // Once unsubscribed, the old buildings can no longer ask for their windows to close.
        CloseBuildingWindows();
    }

    private void OnNothingToSell() => NothingToSellInWizardShop?.Invoke();

    /// <summary>
    /// Sets the windows directly, so they close even while the joystick hint is up.
    /// </summary>
    private void CloseBuildingWindows()
    {
        sawmillUpgradeUI.IsVisible = false;
        axeUpgradeUI.IsVisible = false;
        wizardShopUi.IsVisible = false;
        activateBuildingsUI.IsVisible = false;
    }
}
