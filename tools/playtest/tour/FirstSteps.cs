/*
 * Plays a new game's opening in order, from the welcome window to the sawmill. SnapWindow closes
 * each window before the next step, and throws if there was none to close.
 */
namespace Grovara.Playtest;

/// <summary>What a new player sees: the hints, the fox, the first trees, and the home's buildings.</summary>
internal static class FirstSteps
{
    public static void Show(TourGuide guide)
    {
        var game = guide.Game;
        guide.SnapWindow("welcome");
        guide.Snap("steering-hint");
        game.WaitUntil(() => game.Data.FoxData.FoxMet, seconds: 10);
        guide.Snap("fox-met");

        game.Hold(Key.W, 2);
        game.Hud.WeaponTrialUI.Open();
        guide.SnapWindow("weapon-offer");
        guide.ChopForward(8);
        guide.Snap("first-trees", 0.1);

        guide.JumpTo(TourGuide.Home);
        game.WalkTo(guide.Clearing.Shop);
        guide.Snap("sale", 0.7);
        game.Play(3);
        guide.Visit(guide.Clearing.grindstone);
        guide.SnapWindow("grindstone-for-a-video");
        // The grindstone is visited once before this money comes and once after, so it is seen
        // both with its video offer and with an upgrade bought.
        game.Data.Money += 500;
        guide.Visit(guide.Clearing.grindstone);
        game.Press(game.Hud.axeUpgradeUI.buyUpgradeButton);
        guide.SnapWindow("grindstone");

        game.Minimize(TimeSpan.FromHours(3));
        guide.Snap("full-sawmill");
        guide.Visit(guide.Clearing.sawmill);
        guide.SnapWindow("sawmill");
    }
}
