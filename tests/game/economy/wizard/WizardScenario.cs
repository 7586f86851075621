namespace Grovara.Tests;

/// <summary>The steps of a life with the wizard.</summary>
internal static class WizardScenario
{
    /// <summary>In the glade of the teleport stone: outside the home area, with no tree in reach.</summary>
    private static readonly Vector2 Glade = new(0, 40);

    /// <summary>A game in which the hero has just come home to the wizard's first visit.</summary>
    public static Playthrough AtHisFirstVisit()
    {
        var game = Playthrough.PastTheHints();
        game.UnlockWood(game.Assets.Wizard.Habits.FirstSpawnTreeTypeInZone);
        game.GoOut();
        Assert.True(game.Wizard.IsVisible);
        return game;
    }

    extension(Playthrough game)
    {
        public WizardShop Wizard => ((BuildingsChunk)game.Data.BuildingsData!).wizardShop;
        public WizardShopUI WizardWindow => game.Hud.wizardShopUi;
        public WizardShopItem[] Offers => [.. game.WizardWindow.Pads.Select(pad => pad.WizardShopItem)];
        public bool IsWizardMarked => game.Wizard.SceneObject.FindChild(game.Assets.Wizard.Mark.SceneObject.Name) is not null;

        /// <summary>Gives wood of a type, and has it stored at once by a moment in the background.</summary>
        public void UnlockWood(int type)
        {
            game.Data.AddTreesAmount(type, 1);
            game.Minimize(TimeSpan.Zero);
        }

        /// <summary>Leaves the home area for a while, and comes back.</summary>
        public void GoOut(double seconds = 0)
        {
            game.Hero.Position = Glade.XYXZ(game.Hero.Position.Y);
            for (var away = 0.0; away < seconds + 0.25; away += 0.25)
                game.Frame(0.25);
            game.Hero.TeleportToBase();
            game.Play(0.2);
        }

        public void CallOnTheWizard()
        {
            game.WalkTo(game.Wizard.collisionEvent);
            game.Play(0.3);
        }

        /// <summary>Hands the hero just the price of an offer.</summary>
        public void Afford(WizardShopItem offer)
        {
            if (offer.PriceType == PriceType.Coin)
                game.Data.Money += offer.PriceValue;
            else
                game.Data.AddTreesAmount(offer.PriceTreeTypeIndex, (float)offer.PriceValue);
            game.Frame();
        }

        public void BuyTopOffer()
        {
            var pad = game.WizardWindow.Pads[0];
            game.Afford(pad.WizardShopItem);
            game.Press(pad.buyButton);
            game.WaitUntil(() => !pad.IsAlive, seconds: 1);
        }

        public void BuyHimOut()
        {
            while (game.WizardWindow.CanSell)
                game.BuyTopOffer();
        }

        public WizardShopItem Priced(WizardShopItem offer)
        {
            var tables = game.Assets.Economy.Progression.GetCurrentSetting();
            offer.Initialize(game.Assets.World.Zones, tables.TreesSettings, game.Data, tables.AxeUpgradesSettings);
            return offer;
        }
    }
}
