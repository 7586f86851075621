/*
 * Sets up the testers' menu and switches between its tabs. Initialize stores the game data,
 * generator and ads settings first, because the page initialisers and their handlers read them;
 * then each page hooks its controls, the first tab is chosen and the menu starts closed. After
 * that the work is done in event handlers. Initialize is meant for one call per instance, since a
 * second would hook the handlers again.
 */
namespace GrovaraGame;

/// <summary>The testers' menu. Its pages have a file each.</summary>
public sealed partial class DebugUI : Component
{
    public required SceneObject menuRoot;
    public required Button showMenuButton;
    public required List<Button> closeMenuButtons;
    public required List<TabData> tabs;
    public required Color activeTabButtonColor;
    public required Color deactiveTabButtonColor;

    public required VipSettings vipSettings;
    public required Toggle weaponAuraToggle;
    public required Dropdown cochortDropDown;
    public required Button showCohortsMenuButton;

    private GameData gameData = null!;
    private EnvironmentGenerator currentGenerator = null!;
    private AdsSettings adsSettings = null!;

    public void Initialize(GameData gameData, EnvironmentGenerator generator, AdsSettings adsSettings)
    {
        showMenuButton.SetActive(true);
        (this.gameData, currentGenerator, this.adsSettings) = (gameData, generator, adsSettings);

        // Comes before InitializeInterface hooks the ads toggle, so the ShowAds value it remembers
        // for a reset is the one from before this screen could change it.
        InitializeProgress();
        foreach (var tab in tabs)
        {
            tab.activateButton.Clicked += tab.OnButtonClicked;
            tab.Activated += SwitchTab;
        }
        InitializeInterface();
        InitializeWorld();
        InitializeVariants();
        // Called directly, because OnButtonClicked ignores a page that is already active, and the
        // pages and button colours must be settled whatever state they start in.
        if (tabs is [var first, ..])
            SwitchTab(first);

        showMenuButton.Clicked += () =>
        {
            // The levels can change while the menu is closed, so they are read at each opening.
            ShowLevels();
            menuRoot.Active = true;
        };
        closeMenuButtons.ForEach(button => button.Clicked += () => menuRoot.Active = false);
        menuRoot.Active = false;
    }

    private void SwitchTab(TabData chosen)
    {
        foreach (var tab in tabs)
        {
            tab.root.Active = tab == chosen;
            tab.activateButton.Require<Graphic>().Color = tab == chosen ? activeTabButtonColor : deactiveTabButtonColor;
        }
    }

    private void InitializeVariants()
    {
        // Set before the handler is hooked, so that showing the mode does not write it back. The
        // VipStateChanged handler keeps the toggle in step with changes made elsewhere.
        weaponAuraToggle.IsOn = gameData.VipMode;
        weaponAuraToggle.ValueChanged += isOn => gameData.VipMode = isOn;
        gameData.VipStateChanged += isOn => weaponAuraToggle.IsOn = isOn;

        List<string> cohorts = [.. PelluxUtils.GetPelluxSettings()?.RunningABTests ?? []];
        cochortDropDown.SetOptions(cohorts);
        // IndexOf gives -1 for a name that is not listed, and Max turns that into 0. The handler
        // follows afterwards, so this selection sets no cohort.
        cochortDropDown.Value = Math.Max(0, cohorts.IndexOf(vipSettings.GlobalCurrentABSettingsName));
        cochortDropDown.ValueChanged += index => PelluxKivra.SetPlayerCohort(cohorts[index]);
        showCohortsMenuButton.Clicked += PelluxKivra.ShowCohortDebugMenu;
    }
}
