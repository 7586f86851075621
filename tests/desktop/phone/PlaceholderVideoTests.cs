using Grovara.Desktop;

namespace Grovara.Tests;

public sealed class PlaceholderVideoTests
{
    private readonly List<bool> answers = [];

    [Fact]
    public void A_watched_video_answers_its_first_caller_once_even_across_a_pause_and_a_reload()
    {
        using var run = new ServicesRun();
        Ads.ShowRewarded(AdsTagType.AxeUpgrade, answers.Add);
        PelluxKivra.ShowRewardedVideo(answers.Add);
        run.Play(1);
        run.Minimize(TimeSpan.FromMinutes(5));
        Scene.Reload();
        run.Play(1.9);
        Assert.Empty(answers);

        run.Play(4);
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

        run.Play(2.1);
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
