/*
 * Steers the hero onto the grindstone so that its upgrade window opens in mid-drag, then checks
 * that the drag goes on, the stick is drawn on top and letting go buys nothing.
 */
namespace Grovara.Tests;

public sealed class DragIntoWindowTests
{
    [Fact]
    public void A_window_that_opens_during_a_drag_neither_takes_it_nor_hides_the_stick()
    {
        using var game = Playthrough.PastTheHints();
        var window = game.Hud.axeUpgradeUI;
        // Exactly the price of the next upgrade, so a stray press on the buy button would succeed
        // and show in the axe level.
        game.Data.Money = window.NextUpgradeSetting!.cost;
        var grindstone = game.Clearing.grindstone.collisionEvent.Transform.Position;
        game.WaitUntil(() =>
        {
            game.Steer(new Vector2(grindstone.X, grindstone.Z) - game.Place);
            return window.IsVisible;
        }, seconds: 20);

        // The player drags on over the buy button, which a click would press, and away from the grindstone.
        var buy = Canvas.ClickPoint(window.buyUpgradeButton)!.Value;
        game.Send(InputEvent.PointerMoved(buy));
        game.Play(0.3);
        var shown = Canvas.ShownGraphics();
        // Later graphics are drawn over earlier ones.
        Assert.True(shown.IndexOf(game.Hero.Joystick.Handle.Get<Graphic>()!) > shown.IndexOf(window.buyUpgradeButton.Face!));
        var before = game.Place;
        game.Play(0.3);
        Assert.True(Vector2.Distance(before, game.Place) > 1, "The hero stopped.");

        game.Send(InputEvent.PointerUp(buy));
        game.Play(0.3);
        game.LetGo();
        Assert.Equal(1, game.Data.AxeLevel);
    }
}
