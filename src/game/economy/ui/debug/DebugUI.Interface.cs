/*
 * Connects the toggles that hide or show parts of the interface. A changed Toggle calls its
 * SwitchActiveToggle, which switches its target object or, without one, raises ToggleValueChanged;
 * the handlers here then apply the state to the joystick, the menu button, the popups or the ads
 * setting. The hide-all and show-all buttons drive the same path through SetActive.
 * InitializeInterface reads adsSettings, so Initialize must have stored it before.
 */
namespace GrovaraGame;

/// <summary>How the toggle for the debug button treats that button.</summary>
public enum DebugUIWorkState
{
    /// <summary>It turns invisible, and still takes the click.</summary>
    ButtonOnScane,

    /// <summary>It is there only while the toggle is off.</summary>
    RestoreButton,

    /// <summary>It goes for good.</summary>
    NotWork,
}

public sealed partial class DebugUI
{
    public DebugUIWorkState workState;
    public required Button hideAllUIButton;
    public required Button showAllUIButton;
    public required List<SwitchActiveToggle> uiToggles;
    public required SwitchActiveToggle joystickToggle;
    public required SwitchActiveToggle debugMenuButtonToggle;
    public required SwitchActiveToggle popupToggle;
    public required SwitchActiveToggle adsToggle;
    public required Joystick targetJoystick;
    public required SceneObject treesPopupSpawner;
    public required SceneObject bonusSeedsPopupSpawner;
    public required Image debugMenuButtonImage;

    private void InitializeInterface()
    {
        // Runs before the handlers are hooked and with noEvent, because the toggle only copies the
        // setting here and has nothing to announce.
        adsToggle.SetActive(adsSettings.ShowAds, noEvent: true);
        // Added before the loop below, so that these four are hooked as well and obey the hide-all
        // and show-all buttons. One that was in the list already would be hooked twice.
        uiToggles.AddRange(joystickToggle, debugMenuButtonToggle, popupToggle, adsToggle);
        uiToggles.ForEach(toggle => toggle.targetToggle.ValueChanged += toggle.OnToggleChanged);

        joystickToggle.ToggleValueChanged += toggle => targetJoystick.ShowVisual = toggle.IsOn;
        debugMenuButtonToggle.ToggleValueChanged += toggle => ShowDebugButton(toggle.IsOn);
        popupToggle.ToggleValueChanged += toggle => ShowPopups(toggle.IsOn);
        adsToggle.ToggleValueChanged += toggle => adsSettings.ShowAds = toggle.IsOn;
        // SetActive applies the state even to a toggle that already had it. The handlers assign a
        // state rather than flip one, so a repeat changes nothing.
        hideAllUIButton.Clicked += () => uiToggles.ForEach(toggle => toggle.SetActive(false));
        showAllUIButton.Clicked += () => uiToggles.ForEach(toggle => toggle.SetActive(true));
    }

    private void ShowPopups(bool shown)
    {
        treesPopupSpawner.Active = bonusSeedsPopupSpawner.Active = shown;
        foreach (var clearing in currentGenerator.SpawnedChunks.OfType<BuildingsChunk>())
            clearing.Shop.ShowMoneyPopups = shown;
    }

    private void ShowDebugButton(bool isOn)
    {
        // RestoreButton gives the opposite of the toggle, NotWork gives false for both toggle
        // states, and ButtonOnScane skips this so that the button stays active and clickable.
        if (workState != DebugUIWorkState.ButtonOnScane)
            showMenuButton.SetActive(workState == DebugUIWorkState.RestoreButton && !isOn);
        if (workState != DebugUIWorkState.NotWork)
            debugMenuButtonImage.Color = isOn ? Color.White : Color.Clear;
    }
}
