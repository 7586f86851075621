/*
 * Checks the forest's finds, meaning the stone and the weapons that lie in glades, by driving
 * whole playthroughs. The tests jump the hero along the Z axis, which makes the row of chunks
 * follow him, and then search the scene for what has come with it. The last test works on the
 * weapon spawner alone and covers the count behind its limit.
 */
namespace Grovara.Tests;

public sealed class FindTests
{
    private static readonly Vector2 FarAway = new(0, Forest.ZoneLength + 11);

    [Fact]
    public void The_stone_and_every_findable_weapon_lie_once_each_in_a_glade_of_their_zone()
    {
        using var game = Playthrough.PastTheHints();
        game.FramesPerSecond = 5;
        game.Hero.Collider.Enabled = false;
        // The same find comes into sight from several jumps, so the set keeps it once by its
        // place. A second copy lying elsewhere would add an entry and fail the comparison below.
        var finds = new HashSet<(int Weapon, int Zone, Vector2 Place)>();

        for (var z = 30f; z < 6 * Forest.ZoneLength; z += 20)
        {
            game.JumpTo(new Vector2(0, z));
            foreach (var find in Scene.FindAll<CollectableEntity>().Where(it => it is WeaponCollectable or TeleportCollectable))
            {
                var place = find.Position.ToVector2();
                // The stone has no weapon index and goes in as -1. The Y of the place is world Z,
                // so a find at 200 lies in zone (int)(200 / 164) = 1.
                finds.Add(((find as WeaponCollectable)?.weaponIndex ?? -1, (int)(place.Y / Forest.ZoneLength), place));
                Assert.DoesNotContain(Forest.Trees, tree => Vector2.Distance(tree.Position.ToVector2(), place) < 2);
                Assert.Equal(0, find.Bounds.Min.Y, tolerance: 0.01);
            }
        }

        var weapons = HeroWeapons.All.Index().Where(row => row.Item.FoundInZone is not null);
        Assert.Equal([(-1, 0), .. weapons.Select(row => (row.Index, row.Item.FoundInZone!.Value))],
            finds.Select(find => (find.Weapon, find.Zone)));
    }

    [Fact]
    public void A_weapon_waits_in_its_glade_until_it_is_taken_and_is_then_gone_for_good()
    {
        using var game = Playthrough.PastTheHints();
        game.GrowOnlyCommonTrees();
        Physics.SetCollision(GameLayers.Weapon, GameLayers.Tree, collide: false);
        var lookout = new Vector2(0, 62);
        game.JumpTo(lookout);
        var place = Scene.Find<WeaponCollectable>()!.Position.ToVector2();

        // The glade counts as felled when he comes back, and must stay open all the same.
        game.JumpTo(FarAway);
        game.JumpTo(lookout);
        game.Minimize(TimeSpan.FromHours(1));
        game.Play(3);
        Assert.Equal(place, Scene.Find<WeaponCollectable>()!.Position.ToVector2());
        Assert.DoesNotContain(Forest.Trees, tree => Vector2.Distance(tree.Position.ToVector2(), place) < 2);

        game.JumpTo(place);
        Assert.Equal(1, game.Data.CurrentWeaponIndex);
        game.JumpTo(FarAway);
        game.JumpTo(lookout);
        Assert.Null(Scene.Find<WeaponCollectable>());
        game.Restart();
        Assert.Null(Scene.Find<WeaponCollectable>());
    }

    [Fact]
    public void A_spawner_with_a_limit_stops_there_also_after_a_restart()
    {
        using var game = Playthrough.PastTheHints();

        // Two spawns before the restart and one after it use up the limit of 3, so the fourth is
        // refused only if the count outlives the restart.
        Assert.Equal([true, true], [Spawn(), Spawn()]);
        game.Restart();
        Assert.Equal([true, false], [Spawn(), Spawn()]);

        bool Spawn()
        {
            var spawner = (CollectableSpawner)ObjectPool.PullOrCreate(game.Assets.Pickups.WeaponSpawner(2));
            spawner.maxSpawnsAmount = 3;
            spawner.Init(game.Data);
            var hasSpawned = spawner.IsActive;
            spawner.Dispose();
            return hasSpawned;
        }
    }
}
