/*
 * Tests buying the next home: the price limit, when the window closes, and the price for homes
 * past the end of the list. The two window tests begin in AtThePlotOfTheSecondHome, which moves
 * the hero forward to the second clearing and onto its plot until the window opens. The price test
 * needs only a bare ManualRun and its own settings.
 */
namespace Grovara.Tests;

public sealed class NewHomeWindowTests
{
    [Fact]
    public void The_next_home_can_be_bought_the_moment_the_money_is_there()
    {
        using var game = AtThePlotOfTheSecondHome();
        var window = game.Hud.activateBuildingsUI;
        // Costs are indexed from zero, so 1 is the second home.
        var cost = game.Assets.Economy.Buildings.GetActivateBuildingCost(1);

        game.Data.Money = cost - 1;
        game.Press(window.buyButton);
        Assert.Equal(0, game.Data.LastActivatedZoneBuildingsIndex);

        game.Data.Money = cost;
        game.Press(window.buyButton);
        Assert.Equal((1, 0, false), (game.Data.LastActivatedZoneBuildingsIndex, game.Data.Money, window.IsVisible));
    }

    [Fact]
    public void The_window_closes_when_the_hero_teleports_or_the_clearing_is_removed()
    {
        using var game = AtThePlotOfTheSecondHome();
        game.Hero.TeleportToBase();
        Assert.False(game.Hud.activateBuildingsUI.IsVisible);

        // The teleport has closed the window, so it is opened again by hand before the hero is
        // moved 80 units away from the clearing.
        game.Play(0.5);
        game.Hud.ChangeBuildingsActivateUIVisibility(true);
        game.Hero.Position += new Vector3(0, 0, 80);
        game.WaitUntil(() => !game.Hud.activateBuildingsUI.IsVisible, seconds: 2);
    }

    [Fact]
    public void Homes_beyond_the_price_list_cost_as_much_as_its_last()
    {
        using var run = new ManualRun();
        var settings = new BuildingsSettings { buildingsActivateCosts = [100, 500] };

        // With two prices, indexes 2 and 7 lie past the end and both give 500.
        Assert.Equal([100, 500, 500, 500], new[] { 0, 1, 2, 7 }.Select(settings.GetActivateBuildingCost));
    }

    private static Playthrough AtThePlotOfTheSecondHome()
    {
        var game = Playthrough.PastTheHints();
        // Moves in steps of 10 units with 10 frames after each, until the current clearing is no
        // longer the first; the limit of 50 steps stops an endless search.
        for (var hops = 0; hops < 50 && game.Data.BuildingsData!.BuildingIndex == 0; hops++)
        {
            game.Hero.Position += new Vector3(0, 0, 10);
            game.Frames(10);
        }

        var plot = ((BuildingsChunk)game.Data.BuildingsData!).activateBuildingsUIInteractable;
        // Takes the plot's X and Z but keeps the hero's own height.
        game.Hero.Position = plot.Position with { Y = game.Hero.Position.Y };
        game.WaitUntil(() => game.Hud.activateBuildingsUI.IsVisible, seconds: 1);
        return game;
    }
}
