/*
 * Tests the upgrade windows of the grindstone and the sawmill: paying with money or a video,
 * purchases that are interrupted, advertisements turned off, and levels at or past the end of the
 * tables. Most tests set the level and money on game.Data, show the window through the HUD, and
 * let a frame pass before pressing. Results are read from the data, the window's texts and the
 * log.
 */
namespace Grovara.Tests;

public sealed class UpgradeWindowTests
{
    [Fact]
    public void Exactly_the_price_buys_one_level_however_fast_the_clicks_come()
    {
        using var game = Playthrough.PastTheHints();
        var window = game.Hud.axeUpgradeUI;
        game.Data.AxeLevel = 4;
        game.Data.Money = window.NextUpgradeSetting!.cost;
        game.Hud.ChangeAxeUpgradeUIVisibility(true);
        game.Frame();

        // The point is taken once and used for both clicks. The first spends all the money, so the
        // second must neither buy another level nor ask for a video, hence the null event at the
        // end.
        var point = Canvas.ClickPoint(window.buyUpgradeButton)!.Value;
        game.Send(InputEvent.PointerDown(point));
        game.Send(InputEvent.PointerUp(point));
        game.Click(point);

        Assert.Equal((5, 0), (game.Data.AxeLevel, game.Data.Money));
        Assert.Equal(("Grindstone Lv. 5", "0"), (window.buildingNameAndLevelText.Text, game.Hud.moneyAmountText.Text));
        Assert.Equal(1, game.CountLogged("maxAxeLevel 5"));
        Assert.Null(SDKProxy.getInstance().rewardVideoEvent);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 4)]
    public void Without_the_money_a_video_pays_if_it_is_watched(bool watched, int level)
    {
        using var game = Playthrough.PastTheHints();
        var window = game.Hud.sawmillUpgradeUI;
        game.Data.SawmillLevel = 4;
        game.Hud.ChangeSawmillUIVisibility(true);
        game.Frame();
        Assert.Null(Canvas.ClickPoint(window.buyUpgradeButton));
        // At level 4 the window announces a new type. Reaching 5 switches it to the plain level
        // panel, so that panel is active at the end only if the video was watched.
        Assert.Equal((true, false), (window.nextTypeInfoRoot.Active, window.nextLevelInfoRoot.Active));

        game.Press(window.freeUpgradeButton);
        game.AnswerVideo(watched);

        Assert.Equal(level, game.Data.SawmillLevel);
        Assert.Equal(watched, window.nextLevelInfoRoot.Active);
        // The free upgrade is logged with the level it started from, whether or not the video is
        // finished.
        Assert.Equal((1, 0), (game.CountLogged("sawmillFreeRewardAd 4"), game.CountLogged("maxSawmillLevel")));
    }

    [Theory]
    [InlineData(Interruption.Minimize)]
    [InlineData(Interruption.Quit)]
    [InlineData(Interruption.Kill)]
    public void A_purchase_that_is_cut_off_keeps_its_level_and_its_price_together(Interruption how)
    {
        using var game = Playthrough.PastTheHints();
        var price = game.Hud.axeUpgradeUI.NextUpgradeSetting!.cost;
        // The extra 7 makes the outcomes easy to tell apart: 7 left means paid, price + 7 means
        // not paid.
        game.Data.Money = price + 7;
        // Restarting first means the purchase begins from money that has already been through a
        // save.
        game.Restart();
        game.WalkTo(game.Clearing.grindstone.collisionEvent);
        game.Play(0.5);

        game.Press(game.Hud.axeUpgradeUI.buyUpgradeButton);
        game.Interrupt(how);

        // Only a kill may lose the purchase, and then all of it. Level 2 with the full money, or
        // level 1 with 7 left, fails in every case.
        var isUndone = how == Interruption.Kill && game.Data.AxeLevel == 1;
        Assert.Equal(isUndone ? (1, price + 7) : (2, 7), (game.Data.AxeLevel, game.Money));
    }

    [Fact]
    public void With_advertisements_off_the_buy_button_greys_out_until_the_money_comes()
    {
        using var game = Playthrough.PastTheHints();
        var window = game.Hud.axeUpgradeUI;
        window.adsSettings.ShowAds = false;
        game.Hud.ChangeAxeUpgradeUIVisibility(true);
        game.Frame();

        game.Press(window.buyUpgradeButton);
        // The press did nothing: the level is still 1, and the price is drawn at a quarter of full
        // opacity.
        Assert.Equal((1, 0.25f), (game.Data.AxeLevel, window.buyUpgradeButtonPriceText.Color.A));
        Assert.False(window.freeUpgradePanel.Active);
        // The description must not promise a gain of nothing by ending in "+0".
        Assert.DoesNotMatch(@"\+0$", window.underUpgradeButtonDescriptionText.Text);

        game.Data.Money = 1000;
        game.Frame();
        game.Press(window.buyUpgradeButton);
        game.Press(window.exitButton);
        game.Play(0.2);
        Assert.Equal((2, false), (game.Data.AxeLevel, window.IsVisible));
    }

    /// <summary>
    /// Zero lands exactly on the highest row of each table; a million lies far beyond both.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1_000_000)]
    public void At_or_past_the_last_row_the_windows_show_the_level_and_offer_nothing(int beyond)
    {
        using var game = Playthrough.PastTheHints();
        var tables = game.Assets.Economy.Progression.GetCurrentSetting();
        game.Data.AxeLevel = tables.AxeUpgradesSettings.EdgesLevels.Highest + beyond;
        game.Data.SawmillLevel = tables.SawmillUpgradesSettings.EdgesLevels.Highest + beyond;

        game.Hud.ChangeAxeUpgradeUIVisibility(true);
        game.Hud.ChangeSawmillUIVisibility(true);
        game.Frames(2);

        Assert.EndsWith($" {game.Data.AxeLevel}", game.Hud.axeUpgradeUI.buildingNameAndLevelText.Text);
        // Single fails if a buy or video button is active beside Close, so this also proves that
        // nothing is on offer.
        Assert.All<Component>([game.Hud.axeUpgradeUI, game.Hud.sawmillUpgradeUI], window =>
            Assert.Equal("Close", window.SceneObject.FindAll<Button>().Single(button => button.IsActiveAndEnabled).Name));
    }
}
