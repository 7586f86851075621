using Grovara.Desktop;

namespace Grovara.Tests;

public sealed class PlaceholderVideoTests
{
    private readonly List<bool> answers = [];

    [Fact]
    public void A_free_level_costs_the_whole_thirty_seconds_and_closing_a_moment_early_pays_nothing()
    {
        using var game = Playthrough.PastTheHints();
        var window = game.Hud.axeUpgradeUI;
        game.Hud.ChangeAxeUpgradeUIVisibility(true);
        game.Frame();

        game.Press(window.freeUpgradeButton);
        var video = Scene.Find<PlaceholderVideo>()!;
        game.Play(PlaceholderVideo.Seconds - 0.5);
        // With half a second left the countdown still reads 1, so it rounds up, and the level is
        // unchanged.
        Assert.Equal((1, "Reward in 1"), (game.Data.AxeLevel, video.countdown.Text));
        game.Press(video.closeButton);
        game.Play(1);
        Assert.Equal(1, game.Data.AxeLevel);

        game.Press(window.freeUpgradeButton);
        game.Play(PlaceholderVideo.Seconds - 0.1);
        Assert.Equal(1, game.Data.AxeLevel);
        game.Play(0.2);
        Assert.Equal(2, game.Data.AxeLevel);
        Assert.Null(Scene.Find<PlaceholderVideo>(includeInactive: true));
    }

    [Fact]
    public void A_watched_video_answers_its_first_caller_once_even_across_a_pause_and_a_reload()
    {
        using var run = new ServicesRun();
        Ads.ShowRewarded(AdsTagType.AxeUpgrade, answers.Add);
        // This second request comes while the first video is showing, and its callback must add
        // nothing to the list.
        PelluxKivra.ShowRewardedVideo(answers.Add);
        run.Play(1);
        run.Minimize(TimeSpan.FromMinutes(5));
        Scene.Reload();
        // With the second played before, this comes to 0.1 seconds short of the end. The five
        // minutes minimized and the reload must therefore neither count as watching nor start the
        // video over.
        run.Play(PlaceholderVideo.Seconds - 1.1);
        Assert.Empty(answers);

        run.Play(1);
        Assert.Equal([true], answers);
        Assert.Null(Scene.Find<PlaceholderVideo>(includeInactive: true));
    }

    [Fact]
    public void Closing_early_fails_once_and_the_caller_may_ask_again_at_once()
    {
        using var run = new ServicesRun();
        PelluxKivra.ShowRewardedVideo(watched =>
        {
            answers.Add(watched);
            // The next video is asked for from inside the answer to the first, so the first must
            // already be over by then.
            PelluxKivra.ShowRewardedVideo(answers.Add);
        });
        run.Play(1);
        run.Click(Canvas.ClickPoint(Scene.Find<PlaceholderVideo>()!.closeButton)!.Value);
        run.Play(1);
        Assert.Equal([false], answers);

        run.Hold(Key.Escape, seconds: 4);
        Assert.Equal([false, false], answers);
    }

    [Fact]
    public void Neither_the_pointer_nor_the_keys_reach_the_game_under_a_video()
    {
        using var run = new ServicesRun();
        var joystick = Scene.Assemble(() => new Content.HudScreen()).Joystick;
        PelluxKivra.ShowRewardedVideo(answers.Add);
        run.Send(InputEvent.KeyDown(Key.W));
        run.Play(1);
        Assert.Null(Canvas.ClickPoint(joystick));
        Assert.Equal(Vector2.Zero, joystick.Direction);

        // Together with the first second this passes the end by 0.1. W is still held, so the
        // joystick follows it without a new key press.
        run.Play(PlaceholderVideo.Seconds - 0.9);
        Assert.Equal(Vector2.UnitY, joystick.Direction);
    }

    [Fact]
    public void Without_a_channel_a_video_fails_at_once()
    {
        using var run = new ManualRun();
        PelluxKivra.ShowRewardedVideo(answers.Add);
        Assert.Equal([false], answers);
    }
}
