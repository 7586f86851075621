/*
 * Checks that Escape closes windows one at a time from the top down, and that a focused text field
 * or a playing video takes the key first. Open brings up a window by name, PressEscape sends the
 * key, and the close buttons still on screen tell which windows remain. xUnit builds a new
 * instance for each case, so the game field is a fresh playthrough each time.
 */
using Grovara.Desktop;

namespace Grovara.Tests;

public sealed class BackKeyTests : IDisposable
{
    private readonly Playthrough game = Playthrough.PastTheHints();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("sawmill")]
    [InlineData("grindstone")]
    [InlineData("wizard")]
    [InlineData("new home")]
    [InlineData("trial offer")]
    [InlineData("atlas")]
    [InlineData("tasks")]
    [InlineData("sign-in")]
    [InlineData("privacy")]
    [InlineData("gift")]
    [InlineData("debug screen")]
    public void Escape_closes_every_kind_of_window(string window)
    {
        Open(window);
        Assert.NotEmpty(game.CloseButtons);

        PressEscape();

        Assert.Empty(game.CloseButtons);
        // A click point exists only while the joystick can be reached, so nothing is left lying
        // over it.
        Assert.NotNull(Canvas.ClickPoint(game.Hero.Joystick));
    }

    [Fact]
    public void Escape_closes_the_window_on_top_first_and_then_nothing_more()
    {
        Open("sawmill");
        Open("atlas");

        PressEscape();
        Assert.Equal([game.Hud.sawmillUpgradeUI.exitButton.Button], game.CloseButtons);

        PressEscape();
        // This press finds no window to close; the walk below shows that it did no harm to the
        // controls.
        PressEscape();
        Assert.Empty(game.CloseButtons);
        game.WalkTo(new Vector2(0, 20));
    }

    [Fact]
    public void A_text_field_and_the_video_keep_their_own_use_of_escape()
    {
        var debug = game.Manager.debugUI;
        Open("debug screen");
        game.Press(debug.tabs[2].activateButton);
        game.Press(debug.backgroundColorInput.targetField);

        PressEscape();
        // The first Escape only takes the focus from the field; it takes a second one to close the
        // screen.
        Assert.False(TextField.IsAnyFocused);
        Assert.True(debug.SceneObject.IsActiveInScene && game.CloseButtons.Any());
        PressEscape();
        Assert.Empty(game.CloseButtons);

        game.Data.SawmillLevel = 4;
        Open("sawmill");
        game.Press(game.Hud.sawmillUpgradeUI.freeUpgradeButton);
        PressEscape();
        Assert.Null(Scene.Find<PlaceholderVideo>());
        // A video left by Escape earns nothing: the level stays at 4 and the window beneath stays
        // open.
        Assert.Equal((4, true), (game.Data.SawmillLevel, game.Hud.sawmillUpgradeUI.IsVisible));
    }

    private void PressEscape()
    {
        game.Hold(Key.Escape, seconds: 0.1);
        game.Play(0.5);
    }

    /// <summary>
    /// An unknown name matches no case and opens nothing, which the NotEmpty check in the theory
    /// would catch.
    /// </summary>
    private void Open(string window)
    {
        var hud = game.Hud;
        switch (window)
        {
            case "sawmill": hud.ChangeSawmillUIVisibility(true); break;
            case "grindstone": hud.ChangeAxeUpgradeUIVisibility(true); break;
            case "wizard": hud.ChangeWizardShopUIVisibility(true); break;
            case "new home": hud.ChangeBuildingsActivateUIVisibility(true); break;
            case "trial offer": hud.WeaponTrialUI.Open(); break;
            case "atlas": game.Press(game.Buttons.Btn_Weapon); break;
            case "tasks": game.Press(game.Buttons.Btn_Task); break;
            case "sign-in": game.Press(game.Buttons.Btn_Singin); break;
            case "privacy": game.Press(hud.settingsPadsController.gdprButton); break;
            case "gift": hud.dailyRewardUI.IsVisible = true; break;
            case "debug screen": game.Press(game.Manager.debugUI.showMenuButton); break;
        }
        game.Play(0.5);
    }
}
