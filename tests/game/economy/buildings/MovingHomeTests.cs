/*
 * Checks the move to a second home and the windows of the pads. The first test buys the clearing
 * in zone 1, cuts play off at once and then sells the stock that moved along, so money shows both
 * a double payment and lost wood. The second sends the home away and back before walking the pads,
 * to catch handlers that pile up.
 */
namespace Grovara.Tests;

public sealed class MovingHomeTests
{
    [Theory]
    [InlineData(Interruption.Minimize)]
    [InlineData(Interruption.Quit)]
    [InlineData(Interruption.Kill)]
    public void The_next_home_is_paid_once_and_opens_with_the_stock_of_the_last(Interruption how)
    {
        using var game = HomeScenario.Start(stock: 100);
        // The 7 over the price is what must be left: charging twice or not at all would change it.
        game.Data.Money = game.Assets.Economy.Buildings.GetActivateBuildingCost(1) + 7;
        game.JumpToClearing(1);
        Assert.False(game.Clearing.Shop.SceneObject.IsActiveInScene);

        game.WalkTo(game.Clearing.activateBuildingsUIInteractable);
        game.Play(0.5);
        game.Press(game.Hud.activateBuildingsUI.buyButton);
        game.Interrupt(how);
        game.Play(0.5);
        Assert.Equal((1, 7), (game.Data.LastActivatedZoneBuildingsIndex, game.Money));

        game.WalkTo(game.Sawmill.collectCollision);
        game.Play(2);
        game.WalkTo(game.Clearing.Shop);
        game.Play(3);
        // The 100 units of the old stock sell for 1 each, on top of the 7 left over.
        Assert.Equal(107, game.Money);
    }

    [Fact]
    public void Each_pad_opens_its_own_window_however_often_the_home_has_come_and_gone()
    {
        using var game = Playthrough.PastTheHints();
        game.JumpToClearing(1);
        game.JumpToClearing(0);
        var requests = 0;
        game.Clearing.NeedToChangeGrindstoneUIVisibility += _ => requests++;

        game.WalkTo(game.Clearing.grindstone.collisionEvent);
        Assert.Equal((true, false), (game.Hud.axeUpgradeUI.IsVisible, game.Hud.sawmillUpgradeUI.IsVisible));

        game.WalkTo(game.Sawmill.collisionEvent);
        Assert.Equal((false, true), (game.Hud.axeUpgradeUI.IsVisible, game.Hud.sawmillUpgradeUI.IsVisible));
        // One request opens the grindstone's window and one closes it as he leaves; a handler
        // attached twice would raise the count.
        Assert.Equal(2, requests);
    }
}
