/*
 * Follows the wizard's visits: what brings him, what keeps him, what sends him away, and whether
 * he still trades afterwards. Time moves on through GoOut, which keeps the hero away from home for
 * the given seconds and then brings him back, and CallOnTheWizard walks up to the wizard to open
 * his window. The tests set his habits to small fixed values, or reckon with the ends of their
 * ranges, so that chance does not decide the outcome.
 */
namespace Grovara.Tests;

public sealed class WizardVisitTests
{
    /// <summary>
    /// The same kind of clearing one zone further on, where the later tests move the hero or his
    /// home.
    /// </summary>
    private static readonly Vector2 SecondClearing = new(0, Forest.ZoneLength + 4.5f);

    [Fact]
    public void He_comes_sells_out_leaves_and_returns_with_new_goods()
    {
        using var game = Playthrough.PastTheHints();
        var (habits, window) = (game.Assets.Wizard.Habits, game.WizardWindow);
        // One type short of the wood that brings him, so walking to his place must open nothing.
        game.UnlockWood(habits.FirstSpawnTreeTypeInZone - 1);
        game.GoOut();
        game.CallOnTheWizard();
        Assert.False(game.Wizard.IsVisible || window.IsVisible);

        game.UnlockWood(habits.FirstSpawnTreeTypeInZone);
        game.GoOut();
        Assert.True(game.Wizard.IsVisible && game.IsWizardMarked && game.Data.WizardFirstAppear);
        game.CallOnTheWizard();
        Assert.True(window.IsVisible && !game.IsWizardMarked);
        Assert.Equal(game.Assets.Wizard.Stock.WizardShopFirstItems, game.Offers);

        game.BuyTopOffer();
        // What is left after one sale is noted, because leaving and coming back must not change
        // the goods.
        var left = game.Offers;
        game.GoOut();
        Assert.False(window.IsVisible);
        game.CallOnTheWizard();
        Assert.Equal(left, game.Offers);

        game.BuyHimOut();
        Assert.True(window.soldOutText.IsActiveAndEnabled && game.Wizard.IsVisible);
        // Five seconds less than the shortest absence, so he cannot be back yet, whatever time was
        // drawn.
        game.GoOut(habits.timeToAppear.X - 5);
        Assert.False(game.Wizard.IsVisible);

        // The two outings add up to the longest absence. With a range of 60 to 90 they last 55 and
        // 35 seconds, 90 together.
        game.GoOut(habits.timeToAppear.Y - habits.timeToAppear.X + 5);
        Assert.True(game.Wizard.IsVisible && game.IsWizardMarked);
        game.CallOnTheWizard();
        Assert.False(window.soldOutText.IsActiveAndEnabled);
        Assert.NotEmpty(game.Offers);
        Assert.All(game.Offers, offer => Assert.Contains(offer, game.Assets.Wizard.Stock.WizardShopItems));
    }

    [Fact]
    public void Only_time_away_from_home_counts_and_after_a_restart_he_is_away_at_first()
    {
        using var game = WizardScenario.AtHisFirstVisit();
        game.Restart();
        // Both ends of the range become 3, which makes his stay exactly three seconds of the
        // hero's absence.
        game.Assets.Wizard.Habits.timeToDisappear = new Vector2(3);
        game.GoOut();
        Assert.False(game.Wizard.IsVisible);

        game.GoOut(game.Assets.Wizard.Habits.timeToAppear.Y);
        // These five seconds are spent at home. If they counted, he would be gone before the next
        // check.
        game.Play(5);
        game.GoOut(1);
        Assert.True(game.Wizard.IsVisible);

        // GoOut adds a quarter second, so the two outings make 1.25 and then 3.5 seconds in all,
        // on either side of the three.
        game.GoOut(2);
        Assert.False(game.Wizard.IsVisible);
        Assert.All(game.Wizard.SceneObject.FindAll<Renderer>(), renderer => Assert.False(renderer.Enabled));
    }

    [Fact]
    public void He_leaves_when_he_is_passed_by_too_often_in_a_row()
    {
        using var game = WizardScenario.AtHisFirstVisit();
        game.Assets.Wizard.Habits.notVisitedMaxCount = 2;
        game.GoOut();
        // The visit starts the count of missed calls anew. Two more outings therefore still find
        // him there, and the third finds him gone.
        game.CallOnTheWizard();
        game.GoOut();
        game.GoOut();
        Assert.True(game.Wizard.IsVisible);

        game.GoOut();
        Assert.False(game.Wizard.IsVisible);
    }

    [Fact]
    public void He_still_serves_after_his_clearing_has_stood_in_for_a_locked_one()
    {
        using var game = WizardScenario.AtHisFirstVisit();
        game.JumpTo(SecondClearing);
        // His clearing is switched off while the hero is far away, yet his timer must not be left
        // paused.
        Assert.False(game.Wizard.SceneObject.IsActiveInScene || game.Wizard.PauseTimer);

        game.Hero.TeleportToBase();
        game.Play(1);
        game.CallOnTheWizard();
        Assert.True(game.WizardWindow.IsVisible);
    }

    [Fact]
    public void He_follows_to_a_new_home()
    {
        using var game = WizardScenario.AtHisFirstVisit();
        game.GoOut(15);
        game.JumpTo(SecondClearing);
        // This moves the home to the second zone. game.Wizard looks up the current buildings at
        // each use, so from here on it is the wizard of the new home.
        game.Data.LastActivatedZoneBuildingsIndex = 1;
        game.Play(2);
        Assert.False(game.Wizard.IsVisible);

        // The hero has to be away from the new home first, so that the teleport counts as a
        // homecoming.
        game.JumpTo(SecondClearing + new Vector2(0, 30));
        game.Hero.TeleportToBase();
        game.Play(0.5);
        game.CallOnTheWizard();
        Assert.True(game.WizardWindow is { IsVisible: true, CanSell: true });
    }

    [Fact]
    public void With_the_remote_flag_he_comes_at_once_and_restocks_instead_of_leaving()
    {
        // The server must be running before the game is made, since its address goes into the
        // game's options.
        using var server = new LoopbackServer(LoopbackServer.Ok("""{"mage_early_on_all_cohorts": true}"""));
        using var game = new Playthrough(
            Saves.PastTheHints(), options => options with { Platform = options.Platform with { RemoteConfigUrl = server.Url } });
        game.AwaitNetwork(() => RemoteConfig.Current.Status == RemoteConfigStatus.Success);
        // No wood has been unlocked here, so it is the flag alone that brings him.
        game.GoOut();
        game.CallOnTheWizard();
        game.BuyHimOut();

        // The shortest outing is enough: he is still there, with new goods, where he would
        // otherwise have left.
        game.GoOut();
        game.CallOnTheWizard();
        Assert.True(game.WizardWindow is { IsVisible: true, CanSell: true });
    }
}
