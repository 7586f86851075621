/*
 * Goes through the zones from the nearest to the farthest, taking the home first and then the
 * forest at two depths. Each home after the first is bought on arrival, before its picture. The
 * sale window and the wizard are shown in the second zone only, which makes 21 pictures in all.
 */
namespace Grovara.Playtest;

/// <summary>The home and two stretches of forest in each of the six looks.</summary>
internal static class Zones
{
    private const int Looks = 6;
    private const float ZoneLength = 164;

    private static readonly float[] ForestDepths = [46, 104];

    public static void Show(TourGuide guide)
    {
        var data = guide.Game.Data;
        for (var zone = 0; zone < Looks; zone++)
        {
            // Lands 4 short of the clearing's middle: the second zone gives 11 + 164 - 4 = 171.
            guide.JumpTo(TourGuide.Home + Vector2.UnitY * (zone * ZoneLength - 4));
            if (zone > 0)
                BuyHome(guide, isShown: zone == 1);
            guide.Snap($"zone-{zone + 1}-home", 5);
            if (zone == 1)
                ShowWizard(guide);

            foreach (var depth in ForestDepths)
            {
                data.AxeLevel = 200;
                guide.JumpTo(new Vector2(0, zone * ZoneLength + depth));
                guide.ChopForward(4);
                guide.Snap($"zone-{zone + 1}-forest", 0.1);
            }
        }
    }

    private static void BuyHome(TourGuide guide, bool isShown)
    {
        var game = guide.Game;
        // Adds the full price of this home, so that the purchase does not depend on what earlier
        // sights have left to spend.
        game.Data.Money += game.Assets.Economy.Buildings.GetActivateBuildingCost(guide.Clearing.BuildingIndex);
        game.CloseWindows();
        game.WalkTo(guide.Clearing.activateBuildingsUIInteractable);
        game.Play(0.5);
        if (isShown)
            guide.Snap("home-for-sale");
        game.Press(game.Hud.activateBuildingsUI.buyButton);
    }

    private static void ShowWizard(TourGuide guide)
    {
        var game = guide.Game;
        guide.Visit(guide.Clearing.wizardShop);
        guide.SnapWindow("wizard");
        game.Press(game.Hud.treesAmountPadsController.expendButton);
        guide.Snap("wood-column", 1);
        game.Press(game.Hud.treesAmountPadsController.expendButton);
    }
}
