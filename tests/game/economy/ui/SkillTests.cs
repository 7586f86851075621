/*
 * Tests the whirl skill: its ten seconds, the page that offers a longer one for a video, and the
 * cooldown that follows. xUnit creates the class anew for each test, so every test has its own
 * game and disposes of it. The tests press Btn_Skill and then read the hero's inSkill, the page
 * and the cooldown text.
 */
namespace Grovara.Tests;

public sealed class SkillTests : IDisposable
{
    private readonly Playthrough game = new(Saves.PastTheHints().With("AxeLevel", 20));

    private SkillPage Page => game.Buttons.skillPage;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_skill_fells_trees_for_ten_seconds_and_then_offers_thirty_more_for_a_video()
    {
        // Detaches the opening of the weapon trial window, so that chopping can't bring it up in
        // the middle of the whirl.
        WeaponData.Instance.OpenWeaponTrialUI = null;
        game.Press(game.Buttons.Btn_Skill);
        // This press falls within the whirl. It must not open the page, and the final count of 2
        // shows that it isn't counted as a use.
        game.Press(game.Buttons.Btn_Skill);
        game.Hold(Key.W, 9.5);
        Assert.True(game.Data.GetTreesAmount(1) > 3);
        Assert.False(Page.SceneObject.Active);
        Assert.Contains("Skill whirl", Ear.Heard());

        game.Play(1);
        Assert.False(game.Buttons.windFx.Active);
        Assert.DoesNotContain("Skill whirl", Ear.Heard());
        // The page appears without a reachable close button, which must follow within 3 seconds.
        Assert.Null(Canvas.ClickPoint(Page.close));
        game.WaitUntil(() => Canvas.ClickPoint(Page.close) is not null, seconds: 3);

        game.Press(Page.skill);
        game.AnswerVideo(watched: true);
        // PlayUntil returning false means the whirl was still going after 29 seconds; with the 2
        // seconds below, its end is held to about thirty.
        Assert.False(game.PlayUntil(() => !game.Hero.animationsController.inSkill, seconds: 29));
        game.WaitUntil(() => Page.SceneObject.Active, seconds: 2);
        Assert.Equal(2, Preferences.GetInt("skillUse"));
    }

    /// <summary>
    /// A whirl fired at home, where the hero stands on a pad, ends under that pad's window. Its offer of another would lie
    /// over the window and hide it; it is not made, and pressing the button during the cooldown still makes it.
    /// </summary>
    [Fact]
    public void A_whirl_that_ends_under_an_open_window_offers_no_other_until_the_button_is_pressed()
    {
        var window = game.Hud.sawmillUpgradeUI;
        game.WalkTo(game.Clearing.sawmill.collisionEvent);
        game.Play(0.5);
        Assert.True(window.SceneObject.IsActiveInScene);

        game.Press(game.Buttons.Btn_Skill);
        game.Play(10.5);
        Assert.False(game.Hero.animationsController.inSkill);
        Assert.True(window.SceneObject.IsActiveInScene);
        Assert.False(Page.SceneObject.Active);

        Assert.True(game.CloseWindows());
        game.Press(game.Buttons.Btn_Skill);
        Assert.True(Page.SceneObject.Active);
    }

    [Fact]
    public void A_whirl_ends_on_time_while_the_buttons_are_hidden()
    {
        game.Press(game.Buttons.Btn_Skill);
        // Switches off the button's parent, so the whirl's end can't depend on the buttons being
        // active.
        game.Buttons.Btn_Skill.Transform.Parent!.SetActive(false);

        game.Play(10.5);

        Assert.False(game.Hero.animationsController.inSkill);
    }

    /// <summary>
    /// 2:05 is 125 seconds, and 125 + 114 = 239, or 3:59. A clock set back shows that same 3:59 and
    /// so can't lengthen the wait, while 241 seconds away end it.
    /// </summary>
    [Theory]
    [InlineData(114, "2:05")]
    [InlineData(-100_000, "3:59")]
    [InlineData(241, null)]
    public void The_cooldown_runs_on_while_the_game_is_closed(int secondsAway, string? countdown)
    {
        game.Press(game.Buttons.Btn_Skill);
        game.Clock.Calendar += TimeSpan.FromSeconds(secondsAway);
        game.Restart();

        Assert.Equal(countdown, game.Buttons.skillCD.Active ? game.Buttons.timerText.Text : null);
        game.Press(game.Buttons.Btn_Skill);
        // A press during the cooldown opens the page; after it, the press starts a whirl.
        Assert.Equal(countdown is not null, Page.SceneObject.Active);
        Assert.Equal(countdown is null, game.Buttons.windFx.Active);
    }
}
