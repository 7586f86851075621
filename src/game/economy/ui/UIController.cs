/*
 * Ties the HUD's windows to one GameData and relays what they share: the money label, the teleport
 * click and the cover over the screen. Initialize stores the data, subscribes to its events,
 * initializes the widgets and last checks for a new day. OnStart shows the cover, and the hero's
 * start position being set leads to LiftCover. OnFrame does nothing but count play time.
 */
namespace GrovaraGame;

/// <summary>
/// The root of the HUD: wires every window to the game's state, shows the money and opens the buildings' windows.
/// </summary>
public sealed partial class UIController : Component, IUIData
{
    public required Label moneyAmountText;
    public required TreesAmountPadsController treesAmountPadsController;
    public required SettingsPadsController settingsPadsController;
    public required SawmillUpgradeUI sawmillUpgradeUI;
    public required AxeUpgradeUI axeUpgradeUI;
    public required WizardShopUI wizardShopUi;
    public required ActivateBuildingsUI activateBuildingsUI;
    public required DailyRewardUI dailyRewardUI;
    public required DailyTask dailyTaskUI;
    public required EverydaySignInUI EverydaySignInUI;
    public required SigninSettings SigninSettings;
    public required BonusSeedUI bonusSeedUI;
    public required BonusBarsUI bonusBars;
    public required TeleportStoneUI teleportStoneUi;
    public required WeaponAtlasUI WeaponAtlasUI;
    public required WeaponTrialUI WeaponTrialUI;
    public required WeaponTrialFinishTips WeaponTrialFinishTips;

    public required Transform customUISpawnContainer;

    /// <summary>Covers the screen until the hero stands at his start position.</summary>
    public required Image startBackScreen;

    public required RewardFlights rewardFlights;

    public required TutorialUI mainTutorial;
    public required JoystickTutorialUI joystickTutorial;

    private GameData gameData = null!;

    public event Action? TeleportButtonClicked;

    public bool PlayerPassedTutorial => joystickTutorial.PlayerPassedTutorial;

    public Transform CustomUISpawnContainer => customUISpawnContainer;

    public RewardFlights RewardFlights => rewardFlights;

    /// <summary>
    /// To be called once: a second call would subscribe the handlers again and run them twice for
    /// each event.
    /// </summary>
    public void Initialize(GameData gameData)
    {
        this.gameData = gameData;
        // Set before the widgets are initialized, because they reach the HUD through it:
        // BonusSeedUI finds the reward flights this way when a seed is planted.
        gameData.UIData = this;
        gameData.MoneyAmountChanged += ShowMoney;
        gameData.BuildingsDataSet += OnBuildingsDataSet;
        gameData.PlayerTeleported += CloseBuildingWindows;
        gameData.PlayerData.StartPlayerPositionSet += () => StartRoutine(RoutineUtils.ExecuteAfter(LiftCover));

        EverydaySignInMgr.Instance.Init(gameData, SigninSettings);
        teleportStoneUi.Init(gameData);
        teleportStoneUi.TeleportButtonClicked += OnTeleportButtonClicked;
        treesAmountPadsController.Initialize(gameData);
        settingsPadsController.Initialize(gameData);
        sawmillUpgradeUI.Initialize(gameData);
        wizardShopUi.Initialize(gameData);
        axeUpgradeUI.Initialize(gameData);
        // This may change the number of seeds: it gives back those whose trees were still standing
        // when the game last ended.
        bonusSeedUI.Initialize(gameData);
        activateBuildingsUI.Initialize(gameData);
        dailyRewardUI.Initialize(gameData);
        // BonusData has to be set by now. Without it bonusBars returns before it subscribes to
        // BonusActivated, and no later bonus would get a bar.
        bonusBars.Initialize(gameData);
        dailyTaskUI.Initialize(gameData);
        WeaponAtlasUI.Initialize(gameData);
        WeaponTrialUI.Initialize(gameData);
        WeaponTrialFinishTips.Initialize(gameData);
        EverydaySignInUI.Initialize(gameData);
        rewardFlights.Initialize(gameData);

        // The tutorials follow one another: hiding the main one starts the joystick one.
        mainTutorial.HideButtonClicked += joystickTutorial.Init;
        ChangeSawmillUIVisibility(false);
        ChangeAxeUpgradeUIVisibility(false);
        wizardShopUi.NothingToSell += OnNothingToSell;
        // CheckDay may zero the tasks, so it runs before RefreshMenu reads them. RefreshMenu also
        // sets the red point on mainview, which the task window must have been given by then.
        CheckDay();
        dailyTaskUI.RefreshMenu();
    }

    protected override void OnStart() => startBackScreen.AnimateAlpha(1);

    protected override void OnFrame() => CountPlayTime();

    /// <summary>
    /// Reads the event at the click and not in Initialize, so listeners that subscribe later are
    /// reached as well.
    /// </summary>
    private void OnTeleportButtonClicked() => TeleportButtonClicked?.Invoke();

    private void LiftCover() => startBackScreen.AnimateAlpha(0);

    private void ShowMoney(double amount) => moneyAmountText.Text = AbbreviationUtility.AbbreviateNumber(amount.Round());
}
