/*
 * Checks the HUD as a whole: what is saved and logged over restarts and days, the sound and
 * privacy settings, and the layout at several screen shapes. The tests start past the hints, act
 * through Playthrough, and compare the HUD with Preferences, the log and Canvas.ClickPoint, which
 * gives null for a control that can't be reached. Log counts add up over restarts, so the expected
 * numbers cover the whole test.
 */
namespace Grovara.Tests;

public sealed class HudRootTests
{
    [Fact]
    public void Play_time_and_daily_tasks_go_on_through_a_day_and_start_afresh_on_the_next()
    {
        using var game = Playthrough.PastTheHints();
        game.FramesPerSecond = 5;
        game.Data.Money = 1500.4;
        game.Play(16);

        game.Restart();
        game.Play(16);
        // Two runs of 16 seconds each pass the 15-second mark, yet each report is counted once, so
        // the second run went on from the first one's time.
        Assert.Equal((1, 1), (game.CountLogged("playTime 0"), game.CountLogged("playTime 15")));
        // The fraction of 1500.4 is dropped from the task's coins, and the label shortens it to
        // 1.5k.
        Assert.Equal((1500, "1.5k"), (Preferences.GetInt("TaskCoin"), game.Hud.moneyAmountText.Text));

        // The second restart comes before the new day's first report.
        game.Restart(away: TimeSpan.FromDays(1));
        game.Restart();
        game.Play(16);
        // One "playTime 0" belongs to the first day and one to the new day; the extra restart must
        // not add a third.
        Assert.Equal((2, 0), (game.CountLogged("playTime 0"), Preferences.GetInt("TaskCoin")));
    }

    [Fact]
    public void The_sound_switch_is_saved_and_silences_the_next_start()
    {
        using var game = Playthrough.PastTheHints();
        game.Press(game.Hud.settingsPadsController.soundButton);

        game.Restart();

        var settings = game.Hud.settingsPadsController;
        Assert.True(AudioListener.Paused);
        Assert.Equal((false, true), (settings.soundOnImage.IsActiveAndEnabled, settings.soundOffImage.IsActiveAndEnabled));

        game.Press(settings.soundButton);
        Assert.False(AudioListener.Paused);
    }

    [Fact]
    public void The_privacy_window_says_that_nothing_is_sent_and_blocks_the_rest_until_it_is_closed()
    {
        using var game = Playthrough.PastTheHints();
        var settings = game.Hud.settingsPadsController;

        game.Press(settings.gdprButton);
        Assert.Contains(settings.gdrpWindow.FindAll<Label>(), label => label.Text == "Nothing leaves this computer");
        Assert.Null(Canvas.ClickPoint(settings.soundButton));

        game.Press(settings.gdrpWindow.Find<Button>()!);
        Assert.NotNull(Canvas.ClickPoint(settings.soundButton));
    }

    /// <summary>
    /// The expected camera distance falls from 34 to 28 between 690 by 1000 and 768 by 1024, that
    /// is between width-to-height ratios of 0.69 and 0.75.
    /// </summary>
    [Theory]
    [InlineData(450, 1050, 34)]
    [InlineData(540, 960, 34)]
    [InlineData(690, 1000, 34)]
    [InlineData(768, 1024, 28)]
    [InlineData(1280, 720, 28)]
    [InlineData(1680, 720, 28)]
    public void At_any_shape_nothing_is_cut_off_and_a_buildings_window_covers_no_button(int width, int height, float distance)
    {
        using var game = Playthrough.PastTheHints();
        game.Hud.ChangeSawmillUIVisibility(true);

        Screen.Resize(width, height);
        game.Frames(2);

        Assert.Equal(distance, Scene.Find<GameCamera>()!.forestCamera.Distance);
        // Half a pixel wider on every side, so at width 450 it spans -0.5 to 450.5 and an edge
        // lying on the border still counts as inside.
        var screen = new Rect(-0.5f, -0.5f, width + 1, height + 1);
        Assert.All(Canvas.ShownGraphics().Select(graphic => graphic.Rect), rect =>
            Assert.True(screen.Contains(rect.ScreenArea.Min) && screen.Contains(rect.ScreenArea.Max), rect.Name));
        // Asking for the button's own centre is stricter than asking for some reachable point: a
        // window over the middle fails the test even if a corner stays free.
        Assert.All(Scene.FindAll<Button>().Where(button => button is not PointerEventButton), button =>
            Assert.Equal(button.Rect.ScreenArea.Center, Canvas.ClickPoint(button)));
    }
}
