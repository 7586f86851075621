/*
 * Sets up the situations to measure, each as a BenchScene with a function that starts a game, an
 * action that keeps it going before each frame, and limits of its own. The properties build a new
 * record whenever they are read, but no game is started until Start is called. The actions build
 * on one another: RunOn steers and closes windows, ChopOn stops for trees within reach, and
 * StormOn runs while felling more trees.
 */
using static GrovaraGame.CollectableType;

namespace Grovara.Playtest;

/// <summary>The five situations that the benchmark measures.</summary>
internal static class BenchScenes
{
    private const int LooseParts = 300;
    /// <summary>
    /// An index that counts from zero, so 5 is the sixth zone.
    /// </summary>
    private const int LateZone = 5;

    /// <summary>
    /// A limit of 0 bytes means that the median frame may not allocate at all.
    /// </summary>
    public static BenchScene Home => new("home", () => Playthrough.PastTheHints(), _ => { }) { MostMedianBytes = 0 };

    /// <summary>Straight through the standing trees, so that chunks stream in and out all the time.</summary>
    public static BenchScene Running => new("running", StartGhostRun, RunOn) { MostMedianBytes = 0 };

    public static BenchScene Chopping =>
        new("chopping", () => AtTheTrees(Playthrough.PastTheHints()), ChopOn) { MostMedianBytes = 2048 };

    /// <summary>
    /// Copies the action and the limits from Chopping, so a change to those applies to both, and
    /// their comparison stays fair.
    /// </summary>
    public static BenchScene LateChopping => Chopping with { Name = "sixth zone", Start = () => AtTheTrees(PlayAnHour()) };

    public static BenchScene[] All => [Home, Running, Chopping, LateChopping, Storm];

    public static BenchScene Storm => new("storm", StartStorm, StormOn) { MostMedianMilliseconds = 1.5, MostWindowRatio = 1.3, MostWindowMilliseconds = 1000 / 65.0 };

    private static Playthrough StartGhostRun()
    {
        var game = Playthrough.PastTheHints();
        // Without this the hero would be stopped by the trunks, which he is meant to pass through.
        Physics.SetCollision(GameLayers.PlayerBody, GameLayers.Tree, false);
        return game;
    }

    private static Playthrough PlayAnHour()
    {
        var game = Playthrough.PastTheHints();
        // Both conditions must hold: a bot that reaches the zone early plays on until the hour is
        // full, and a slow one goes on past it.
        new CampaignBot(game).PlayUntil(() => game.Data.LastActivatedZoneBuildingsIndex >= LateZone && Time.Now >= 3600);
        game.CloseWindows();
        return game;
    }

    /// <summary>Home, with the first weapon and five hits to a tree: early and late, the work is the same.</summary>
    private static Playthrough AtTheTrees(Playthrough game)
    {
        var progression = game.Assets.Economy.Progression.GetCurrentSetting();
        // Gives the first tree type of the current zone: with 3 fields in a zone, index 5 would
        // give 5 * 3 + 1 = 16.
        var type = game.Data.LastActivatedZoneBuildingsIndex * game.Assets.World.Zones.FieldsInZoneCount + 1;
        var lives = progression.TreesSettings.GetTreeSetting(type)!.lives;
        // Takes the first axe that does at least a fifth of the tree's lives in damage: for 100
        // lives, one with 20 or more. If no axe is that strong, First throws.
        game.Data.AxeLevel = progression.AxeUpgradesSettings.UpgradeSettings.First(axe => axe.damage >= lives / 5).level;
        game.Data.CurrentWeaponIndex = 0;
        game.Hero.TeleportToBase();
        game.Play(1);
        return game;
    }

    private static Playthrough StartStorm()
    {
        CollectableType[] bonuses = [AttackSpeedBonus, DamageBonus, RainBonus, RangeBonus];
        // Each bonus is added to the save that the one before returned, so the game starts with
        // all four.
        return new Playthrough(bonuses.Aggregate(
            Saves.PastTheHints().With("VipMode", 1).With("AxeLevel", 100), (save, bonus) => save.WithBonus(bonus, 1.6f)));
    }

    private static void RunOn(Playthrough game)
    {
        if (game.CloseButtons.Any())
        {
            game.LetGo();
            game.CloseWindows();
        }
        // Steers forward and back towards X = 0, more strongly the further off the hero is: at X =
        // 5 the sideways part is -1.
        game.Steer(new Vector2(-0.2f * game.Place.X, 1));
    }

    private static void ChopOn(Playthrough game)
    {
        // Stands still to chop while a tree is within reach. An open window goes to RunOn instead,
        // which closes it, as the hero would otherwise stay stuck behind it.
        if (game.Hero.treesInSphereTracker.CollidersInSphereCount > 0 && !game.CloseButtons.Any())
            game.LetGo();
        else
            RunOn(game);
    }

    // The ring alone does not keep that many parts in the air, so the nearest trees are helped to fall.
    private static void StormOn(Playthrough game)
    {
        RunOn(game);
        if (game.Assets.Trees.Loose.CurrentPartsAmount >= LooseParts)
            return;

        // Trees already hit are left to the hero. At most two are felled before each frame, so the
        // number of loose parts climbs over several frames and not in one jump.
        var nearest = Scene.FindAll<CommonTreeWhole>().Where(tree => !tree.ReceivedFirstHit)
            .OrderBy(tree => Vector3.DistanceSquared(tree.Position, game.Hero.Position));
        foreach (var tree in nearest.Take(2).ToList())
            tree.ReceiveDamage(double.MaxValue / 2, game.Hero.Position, Vector3.Forward);
    }
}
