/*
 * Drives the debug screen through its own controls and checks the effect on saved state,
 * interface, world and VIP mode, along with the full reset, the frame rate overlay and the render
 * scale. Open shows the screen and picks a tab, after which Choose and Enter work its dropdowns
 * and text fields. Each test has its own playthrough, and the reset test runs a second one beside
 * it to compare with a first install.
 */
namespace Grovara.Tests;

public sealed class DebugScreenTests : IDisposable
{
    /// <summary>
    /// Positions in the tabs array; they must follow the order of the tabs.
    /// </summary>
    private const int Progress = 0, Interface = 1, World = 2, Variants = 3;

    private readonly Playthrough game = Playthrough.PastTheHints();

    private DebugUI Debug => game.Manager.debugUI;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_progress_page_changes_the_saved_state()
    {
        game.Data.Money = 21;
        Open(Progress);
        game.Press(Debug.increaseMoneyButton);
        game.Press(Debug.spawnBonusTreeButton);
        Debug.upgrades.ForEach(upgrade => game.Press(upgrade.slider));
        Choose(Debug.weaponDropDown, 3);

        Assert.Equal((42, 10, 3), (game.Money, game.Data.BonusSeeds, game.Data.CurrentWeaponIndex));
        Assert.Equal(
            [$"{game.Data.AxeLevel}", $"{game.Data.SawmillLevel}"], Debug.upgrades.Select(upgrade => upgrade.counterText.Text));
        // The level that a press on a slider gives depends on its range, so the test asks only for
        // more than 10 and for counters that agree.
        Assert.True(game.Data.AxeLevel > 10 && game.Data.SawmillLevel > 10);
    }

    [Fact]
    public void The_sliders_show_the_levels_as_they_stand_when_the_screen_opens_and_leave_them_be()
    {
        // Three levels past the highest one in the settings: if opening the screen wrote a limited
        // slider value back, the saved level would drop.
        var beyond = game.Manager.debugUI.progressionSettings.GetCurrentSetting().SawmillUpgradesSettings.EdgesLevels.Highest + 3;
        (game.Data.AxeLevel, game.Data.SawmillLevel) = (7, beyond);
        Open(Progress);

        Assert.Equal(["7", $"{beyond}"], Debug.upgrades.Select(upgrade => upgrade.counterText.Text));
        Assert.Equal(7, Debug.upgrades[0].slider.Value);
        Assert.Equal((7, beyond), (game.Data.AxeLevel, game.Data.SawmillLevel));
    }

    [Fact]
    public void Everything_can_be_hidden_and_the_unseen_button_still_brings_it_back()
    {
        (bool, bool, bool, bool) Shown() => (
            Canvas.ShownGraphics().Contains(game.Hud.moneyAmountText), game.Hero.Joystick.ShowVisual,
            Ads.IsAdsEnabled, Scene.Find<Shop>()!.ShowMoneyPopups);

        Open(Interface);
        game.Press(Debug.hideAllUIButton);
        game.CloseWindows();
        game.FellTrees(1);
        // In order: the money text, the joystick's picture, advertisements and the shop's money
        // popups.
        Assert.Equal((false, false, false, false), Shown());

        Open(Interface);
        game.Press(Debug.showAllUIButton);
        Assert.Equal((true, true, true, true), Shown());
    }

    [Fact]
    public void The_world_page_changes_what_is_drawn_and_where_the_hero_can_go()
    {
        Open(World);
        Toggle[] toggles =
            [Debug.showGround, Debug.showMountaise, Debug.showBuildings, Debug.showFingerPosition, Debug.ghostRunToggle];
        Array.ForEach(toggles, game.Press);
        Choose(Debug.playerVisability, 1);
        var hidden = Debug.groundMask | Debug.mountainsMask | Debug.buildsMask | Debug.showPlayerMask;
        // Each layer switched off must be missing from the camera's mask and no other layer may be
        // touched, hence the exact complement.
        Assert.Equal(~hidden, Debug.mainCamera.CullingMask);
        Assert.Equal(Debug.showFingerPosition.IsOn, game.Hero.Joystick.ShowFinger);

        // Hex codes and names are both taken; "zz" is neither, so the green set before it must
        // stay.
        foreach (var (text, expected) in new[] { ("00FF00", Color.Green), ("zz", Color.Green), ("blue", Color.Blue) })
        {
            Enter(Debug.backgroundColorInput, text);
            Assert.Equal(expected, Debug.mainCamera.Background);
        }

        // A decimal comma works like a point. The negative, NaN and huge entries are refused and
        // leave the hero at 18.5, and the last entry shows that the field still works afterwards.
        foreach (var (text, expected) in new[] { ("18,5", 18.5), ("-40", 18.5), ("NaN", 18.5), ("1e30", 18.5), ("20.5", 20.5) })
        {
            Enter(Debug.playerPositionInput, text);
            Assert.Equal(expected, game.Place.Y, 2);
        }

        game.CloseWindows();
        game.WalkTo(new Vector2(0, 50));
    }

    [Fact]
    public void The_VIP_toggle_and_the_mode_follow_each_other()
    {
        Open(Variants);
        game.Press(Debug.weaponAuraToggle);
        Assert.True(game.Data.VipMode);

        // The other direction: a change made in the data must reach the toggle while the page is
        // open.
        game.Data.VipMode = false;
        Assert.False(Debug.weaponAuraToggle.IsOn);
    }

    [Fact]
    public void A_reset_in_the_middle_of_a_sale_a_trial_and_a_bonus_leaves_a_first_install()
    {
        game.FellTrees(2);
        game.MakeItRain();
        game.Press(game.Hud.settingsPadsController.soundButton);
        game.Hud.WeaponTrialUI.Open();
        game.Play(0.5);
        game.Press(game.Hud.WeaponTrialUI.Btn_Trial);
        game.AnswerVideo(watched: true);
        game.Data.AddTreesAmount(1, 500);
        game.WalkTo(new Vector2(0, 11));
        game.WalkTo(Scene.Find<Shop>()!);
        Open(Progress);
        // Fewer than 500 logs but more than none proves that the sale is still running when the
        // reset comes.
        Assert.InRange(game.Data.GetTreesAmount(1), 1, 499);

        game.Press(Debug.resetProgressButton);
        game.Press(Debug.confirmResetButton);
        game.WaitForStart();

        using (var fresh = Playthrough.New())
        {
            Assert.Equal(Settled(fresh), Settled(game));
            Assert.False(WeaponData.Instance.IsTrial || AudioListener.Paused);
        }

        // The fresh playthrough has its own runtime, so this one is made current again before the
        // game is played on and Scene.Find is used.
        game.Runtime.MakeCurrent();
        game.CloseWindows();
        game.FellTrees(2);
        game.WalkTo(new Vector2(0, 11));
        game.WalkTo(Scene.Find<Shop>()!);
        // A reset game must also be playable: two felled trees have to bring in money at the shop.
        game.WaitUntil(() => game.Money >= 2, seconds: 5);

        // Long enough for every save loop to have run.
        static List<string> Settled(Playthrough run)
        {
            run.FramesPerSecond = 20;
            run.Play(16);
            run.Minimize(TimeSpan.Zero);
            // Keys of every kind are compared, but values only for the integers, plus the money.
            // Both lists are sorted so that storage order cannot matter.
            var save = run.Store.Snapshot();
            return [.. save.Keys.Order(), .. save.Ints.Select(entry => $"{entry}").Order(), $"{run.Money}"];
        }
    }

    [Fact]
    public void Reset_asks_first_and_either_way_out_of_the_question_keeps_the_game()
    {
        game.Data.Money = 21;
        Open(Progress);
        foreach (var keep in Debug.keepProgressButtons)
        {
            game.Press(Debug.resetProgressButton);
            Assert.Contains(Debug.confirmResetButton.Require<Graphic>(), Canvas.ShownGraphics());
            game.Play(1);
            game.Press(keep);
            Assert.False(Debug.resetQuestion.IsActiveInScene);
        }

        // The restart reads the save again, so the 21 must have survived there and not just in
        // memory.
        game.Restart();
        Assert.Equal(21, game.Money);
    }

    [Fact]
    public void The_overlay_shows_the_frame_rate_and_the_scale_once_the_graphics_card_is_timed()
    {
        var counter = Scene.Find<FramerateCounter>()!;
        (counter.showFramerate, game.FramesPerSecond) = (true, 40);
        game.Play(1);
        // Until a graphics time is known, the text ends without GPU and scale lines. The pattern
        // accepts 36 to 40, as the measured rate may lie a little under the 40 asked for.
        Assert.Matches(@"\n(3[6-9]|40)\nDynamic Scaling Active: false$", counter.label.Text);

        GraphicsCard.FrameTime = 0.005f;
        game.Play(0.5);
        Assert.EndsWith("GPU 5.00ms\nScale 1.00", counter.label.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Slow_frames_lower_the_render_scale_step_by_step_and_fast_ones_raise_it()
    {
        void Frames(int count, float gpuMilliseconds)
        {
            GraphicsCard.FrameTime = gpuMilliseconds / 1000;
            game.Frames(count);
        }

        Frames(2, 25);
        Frames(1, 16.67f);
        // Two slow frames, one at 16.67 ms and two more slow ones must leave the scale alone; it
        // takes a longer slow run to lower it.
        Frames(2, 25);
        Assert.Equal(1, Screen.RenderScale);
        Frames(50, 25);
        Assert.Equal(0.85, Screen.RenderScale, 3);
        // The 50 frames before took off 0.15, so 300 more at that pace would pass zero; ending on
        // 0.5 shows that the scale stops there.
        Frames(300, 25);
        Assert.Equal(0.5, Screen.RenderScale, 3);
        Frames(800, 5);
        Assert.Equal((1, 540), (Screen.RenderScale, Screen.Width));
    }

    private void Open(int tab)
    {
        game.Press(Debug.showMenuButton);
        game.Play(0.4);
        game.Press(Debug.tabs[tab].activateButton);
    }

    /// <summary>
    /// The first press opens the list, and only then can a row be pressed; option counts from zero.
    /// </summary>
    private void Choose(Dropdown dropdown, int option)
    {
        game.Press(dropdown);
        game.Press(dropdown.Rows[option]);
    }

    private void Enter(InputFieldSegment input, string text)
    {
        // Old text is cleared first so that it does not mix with the typed one. The frame lets the
        // typing arrive before the set button applies it.
        input.targetField.Text = "";
        game.Press(input.targetField);
        game.Send(InputEvent.Typed(text));
        game.Frame();
        game.Press(input.setButton);
    }
}
