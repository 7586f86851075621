namespace GrovaraGame;

public sealed partial class DebugUI
{
    private const int SeedsPerClick = 10;

    public required Button increaseMoneyButton;
    public required Button spawnBonusTreeButton;
    public required Button resetProgressButton;

    /// <summary>Asks before the save is wiped: only its confirm button wipes it.</summary>
    public required SceneObject resetQuestion;
    public required Button confirmResetButton;
    public required List<Button> keepProgressButtons;
    public required List<UpgradeSegment> upgrades;
    public required ProgressionSettings progressionSettings;
    public required Dropdown weaponDropDown;
    public required WeaponsSettings weaponsSettings;

    private void InitializeProgress()
    {
        upgrades.ForEach(InitializeUpgrade);
        increaseMoneyButton.Clicked += () => gameData.Money = Math.Min(2 * gameData.Money, double.MaxValue);
        spawnBonusTreeButton.Clicked += () => gameData.AddBonusSeeds(SeedsPerClick);

        // What this screen has changed outside the scene and the save is put back too.
        var showedAds = adsSettings.ShowAds;
        resetQuestion.Active = false;
        resetProgressButton.Clicked += () => resetQuestion.Active = true;
        keepProgressButtons.ForEach(button => button.Clicked += () => resetQuestion.Active = false);
        confirmResetButton.Clicked += () =>
        {
            ghostRunToggle.IsOn = false;
            adsSettings.ShowAds = showedAds;
            Scene.Reload(whileUnloaded: ForgetEverything);
        };

        weaponDropDown.SetOptions(weaponsSettings.weaponsSettings.Select(weapon => weapon.Name));
        weaponDropDown.Value = gameData.CurrentWeaponIndex;
        weaponDropDown.ValueChanged += index => gameData.CurrentWeaponIndex = index;
    }

    /// <summary>The sliders show the levels as they stand, which the game changes too, before any is moved.</summary>
    private void ShowLevels()
    {
        foreach (var segment in upgrades)
            segment.Show(segment.type == UpgradeType.Axe ? gameData.AxeLevel : gameData.SawmillLevel);
    }

    // Only now: on its way out the old scene has saved once more.
    private static void ForgetEverything()
    {
        Preferences.DeleteAll();
        AudioListener.Paused = false;
    }

    private void InitializeUpgrade(UpgradeSegment segment)
    {
        var (slider, tables) = (segment.slider, progressionSettings.GetCurrentSetting());
        var isAxe = segment.type == UpgradeType.Axe;
        (slider.Min, slider.Max) = isAxe ? tables.AxeUpgradesSettings.EdgesLevels : tables.SawmillUpgradesSettings.EdgesLevels;
        slider.WholeNumbers = true;
        slider.ValueChanged += segment.OnSliderValueChanged;
        segment.SliderValueChanged += _ =>
        {
            if (isAxe)
                gameData.AxeLevel = segment.CurrentValue;
            else
                gameData.SawmillLevel = segment.CurrentValue;
        };
    }
}
