/*
 * Covers the two hints a new player meets: the welcome window, and the steering hint that appears
 * once the welcome is closed. Both tests drive a fresh Playthrough through presses, clicks and
 * restarts, then read the HUD and the saved flags. Closing the welcome comes first in each, since
 * the steering hint stays inactive until then.
 */
namespace Grovara.Tests;

public sealed class HintTests
{
    private static readonly Vector2 OpenGround = new(270, 500);

    public static TheoryData<string> WaysToSteer => ["two taps", "held pointer", "held key"];

    [Theory]
    [MemberData(nameof(WaysToSteer))]
    public void The_steering_hint_follows_the_welcome_and_keeps_windows_shut_until_it_is_tried(string way)
    {
        using var game = Playthrough.New();
        var hint = game.Hud.joystickTutorial;
        Assert.False(hint.IsActiveAndEnabled);
        game.Press(game.Hud.mainTutorial.hideTutorialButton);

        if (way == "two taps")
            game.Click(OpenGround);
        else
            game.Send(way == "held key" ? InputEvent.KeyDown(Key.S) : InputEvent.PointerDown(OpenGround));
        // A held pointer or key leaves the hint up at 0.9 seconds and has closed it by 1.1; the
        // tap case needs its second click in between.
        game.Play(0.9);
        game.Hud.ChangeAxeUpgradeUIVisibility(true);
        Assert.Equal((true, false), (hint.IsActiveAndEnabled, game.Hud.axeUpgradeUI.IsVisible));

        if (way == "two taps")
            game.Click(OpenGround);
        game.Play(0.2);
        Assert.Equal((false, true), (hint.IsActiveAndEnabled, game.Data.UIData.PlayerPassedTutorial));
    }

    [Fact]
    public void Once_the_welcome_is_closed_a_restart_shows_neither_hint_but_a_damaged_flag_brings_it_back()
    {
        using var game = Playthrough.New();
        game.Press(game.Hud.mainTutorial.hideTutorialButton);

        game.Restart();
        Assert.False(game.Hud.mainTutorial.IsActiveAndEnabled || game.Hud.joystickTutorial.IsActiveAndEnabled);

        // Neither "True" nor "False", so the flag can't be read as a yes and the welcome must be
        // reachable again.
        Preferences.SetString("UserHasSeenTutorial", "perhaps");
        game.Restart();
        Assert.NotNull(Canvas.ClickPoint(game.Hud.mainTutorial.hideTutorialButton));
    }
}
