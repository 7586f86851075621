/*
 * Stages each find by a short cut, then has the guide photograph it. The order matters: the stone
 * is collected before the teleport button is pressed, and the weapon trial is watched to its end
 * only after its video has been answered. Passing effects are taken after a shorter delay than the
 * guide's usual 0.6 s.
 */
namespace Grovara.Playtest;

/// <summary>What there is to find and to win: special trees, bonuses, the stone, weapons and VIP mode.</summary>
internal static class Finds
{
    public static void Show(TourGuide guide)
    {
        var (game, pickups) = (guide.Game, guide.Game.Assets.Pickups);
        guide.JumpTo(new Vector2(0, 32));
        game.Data.BonusSeeds += 3;
        game.Press(game.Hud.bonusSeedUI.useButton);
        game.Assets.Trees.MoneySelector.SpawnTree();
        guide.Snap("special-trees", 2);

        game.Manager.foxController.Dig();
        guide.Snap("fox-digs", 1.6);

        guide.JumpTo(Scene.Find<TeleportCollectable>()!.Position.ToVector2() - Vector2.UnitY);
        guide.Snap("stone");
        game.Press(Scene.Find<CollectableUI>()!.collectButton);

        foreach (var bonus in (TreeCollectable[])[pickups.AttackSpeed, pickups.Damage, pickups.Range, pickups.Rain])
            ObjectPool.PullOrCreate(bonus).Position = game.Hero.Position + Vector3.Up;
        guide.ChopForward(5);
        guide.Snap("bonuses", 0.2);

        // VIP mode is on for this walk alone. Hold has already played two seconds of it, so the
        // picture needs no delay.
        game.Data.VipMode = true;
        game.Hold(Key.W, 2);
        guide.Snap("vip", 0);
        game.Data.VipMode = false;
        game.Manager.foxController.SpawnFox();

        game.Press(game.Hud.teleportStoneUi.teleportButton);
        guide.Snap("teleport", 0.15);
        game.Play(2);
        ShowWeapons(guide);
    }

    private static void ShowWeapons(TourGuide guide)
    {
        const int TriedWeapon = 5;

        var (game, atlas) = (guide.Game, guide.Game.Hud.WeaponAtlasUI);
        game.CloseWindows();
        game.Press(game.Buttons.Btn_Weapon);
        game.Play(0.5);
        game.Press(atlas.Items[TriedWeapon]);
        guide.Snap("weapons");
        game.Press(atlas.Btn_Video_Unlock_Weapon);
        game.AnswerVideo(watched: true);
        guide.Snap("weapon-trial");
        // Stops as the counter reaches 1, so that the picture 0.2 s later still falls within the
        // trial's last second.
        game.WaitUntil(() => WeaponData.Instance.TrialTime == 1, seconds: 60);
        guide.Snap("weapon-trial-last-second", 0.2);
        game.WaitUntil(() => !WeaponData.Instance.IsTrial, seconds: 61);
        guide.SnapWindow("weapon-trial-over");
    }
}
