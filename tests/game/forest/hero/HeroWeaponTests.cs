/*
 * Checks that swings, the ring of weapons and the skill hit trees as often and as hard as the
 * settings say. Trees are planted at known offsets, and SwingsToFell counts the swings that start
 * until one falls, so a swing count stands for damage. Setting the driver's list of triggers to a
 * single entry makes the swing predictable. Level, weapon and bonuses come either from the save,
 * before the run starts, or from the running game's data.
 */
using static GrovaraGame.CollectableType;

namespace Grovara.Tests;

public sealed class HeroWeaponTests
{
    /// <summary>
    /// A tree type for cases where the tree must survive a hit or gets its lives set by the test.
    /// </summary>
    private const int ToughestType = 30;

    [Theory]
    [InlineData(8)]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(240)]
    public void One_swing_is_one_hit_at_any_frame_rate(int framesPerSecond)
    {
        using var game = Playthrough.PastTheHints();
        game.FramesPerSecond = framesPerSecond;
        // The loop holds on to the list it started with, so replacing the property inside the body
        // does not disturb it.
        foreach (var swing in game.Driver.attackAnimationPossibleTriggers)
        {
            game.Driver.attackAnimationPossibleTriggers = [swing];
            var tree = game.Plant(new(1.3f, 0, 0));
            // The swing is in both tuples only so that a failure names it. Five swings means one
            // hit each: a double hit would need fewer, a miss more.
            Assert.Equal((swing, 5), (swing, game.SwingsToFell(tree)));
            tree.Dispose();
            game.Play(0.5);
        }
    }

    [Fact]
    public void A_leaping_turn_hits_each_tree_around_him_once()
    {
        using var game = Playthrough.PastTheHints();
        game.FramesPerSecond = 20;
        game.Driver.attackAnimationPossibleTriggers = ["Attack6Trigger"];
        // Six trees at 0, 60, 120, 180, 240 and 300 degrees, each 2 away, so the turn must reach
        // all round him.
        var trees = Enumerable.Range(0, 6).Select(i => game.Plant(Quaternion.Euler(0, 60 * i, 0) * Vector3.Forward * 2)).ToList();

        // A swing lasts 1 / AttackSpeed and these trees take five hits. After four swings none may
        // be down; at 5.4 in total all must be, so no tree was hit twice or missed in a turn.
        game.Play(4 / game.Driver.AttackSpeed);
        Assert.DoesNotContain(trees, tree => tree.IsFelled);
        game.Play(1.4 / game.Driver.AttackSpeed);
        Assert.All(trees, tree => Assert.True(tree.IsFelled));
    }

    [Theory]
    [InlineData(1f, 60)]
    [InlineData(1.6f, 20)]
    [InlineData(1.6f, 240)]
    [InlineData(1f, 8)]
    [InlineData(1.6f, 8)]
    public void Every_swing_of_every_weapon_reaches_a_tree_at_the_edge_of_his_range(float bonuses, int framesPerSecond)
    {
        using var game = new Playthrough(Saves.PastTheHints()
            .WithBonus(RangeBonus, bonuses).WithBonus(AttackSpeedBonus, bonuses));
        game.FramesPerSecond = framesPerSecond;
        var swings = game.Driver.attackAnimationPossibleTriggers;
        for (var index = 0; index < game.Hero.weaponsSettings.WeaponsCount; index++)
        {
            game.Data.CurrentWeaponIndex = index;
            foreach (var swing in swings)
            {
                game.Driver.attackAnimationPossibleTriggers = [swing];
                var tree = game.Plant(Vector3.Zero, ToughestType);
                // The farthest centre whose trunk still reaches into his range, less a small
                // margin. A radius of 2, a bonus of 1.6 and a trunk of 0.3 would give 3.2 + 0.3 -
                // 0.02 = 3.48.
                var edge = game.Weapon(index).AttackRadius * bonuses + tree.Require<CapsuleCollider>().Radius - 0.02f;
                // Behind his back, so that he has to turn within the same swing that must hit.
                tree.Transform.Position -= game.Hero.Forward * edge;

                // Time for one swing and no second, so a miss cannot be made good by the next one.
                game.Play(1 / game.Driver.AttackSpeed + 0.05);
                Assert.True(tree.ReceivedFirstHit, $"{game.HeldWeapon} misses with {swing}");
                tree.Dispose();
                // Lets the current swing run out before the next tree and trigger come into play.
                game.Play(1 / game.Driver.AttackSpeed);
            }
        }
    }

    /// <summary>
    /// In a gap he has cut, the trees that line it may all stand 2.7 from him: their crowns seem to touch him from the
    /// camera, and his blade, held out at arm's length, meets their trunks. He must not stand idle there.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void A_hero_let_go_in_a_lane_he_cut_fells_one_of_the_trees_that_line_it(int framesPerSecond)
    {
        const float FromTheTrunks = 2.7f;
        using var game = Playthrough.PastTheHints();
        game.FramesPerSecond = framesPerSecond;
        game.Manager.foxController.KillFox();
        game.GrowOnlyCommonTrees();
        game.JumpTo(new Vector2(0.5f, 23));
        game.FellTrees(4);

        var trunks = Forest.Trees.OfType<CommonTreeWhole>()
            .Where(tree => tree.SceneObject.IsActiveInScene && !tree.ReceivedFirstHit).ToList();
        // Distance from a place to the centre of the nearest standing trunk.
        float Clearance(Vector2 place) => trunks.Min(tree => Vector2.Distance(tree.Position.ToVector2(), place));
        var start = game.Place;
        // Tries 81 by 81 places in steps of 0.1, up to 4 away each way. A place qualifies if its
        // clearance is within 0.05 of 2.7 and 21 points on the straight way there keep more than
        // 1.4 from the trunks, so that he can walk it. The nearest one wins; if none qualifies,
        // MinBy throws and the test fails.
        var spot = Enumerable.Range(-40, 81).SelectMany(x => Enumerable.Range(-40, 81), (x, z) => start + new Vector2(x, z) / 10)
            .Where(place => Math.Abs(Clearance(place) - FromTheTrunks) < 0.05f)
            .Where(place => Enumerable.Range(0, 21).All(step => Clearance(Vector2.Lerp(start, place, step / 20f)) > 1.4f))
            .MinBy(place => Vector2.Distance(place, start));

        game.WaitUntil(() =>
        {
            game.Steer(spot - game.Place);
            return Vector2.Distance(spot, game.Place) < 0.1f;
        }, seconds: 3);
        game.LetGo();
        // Confirms the setup before the real check: 0.05 of slack from the choice of spot and 0.1
        // from where he stops add up to 0.15.
        Assert.InRange(Clearance(game.Place), FromTheTrunks - 0.15f, FromTheTrunks + 0.15f);
        // Keeps positions rather than trees, because a felled tree may be gone from its place by
        // the time of the check, which counts as felled too.
        var lining = trunks.Select(tree => tree.Position.ToVector2()).Where(trunk => Vector2.Distance(trunk, spot) < 3).ToList();
        game.WaitUntil(() => lining.Any(trunk => Forest.TreeAt(trunk) is null or { IsFelled: true }), seconds: 5);
    }

    /// <summary>
    /// A plain hero needs five swings, so double damage needs 2.5, which makes three. A level of -4
    /// with weapon 99 falls back to the plain five, and the highest possible level with weapon -1
    /// still fells in one.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2f, 3)]
    [InlineData(5, 0, 1f, 3)]
    [InlineData(1, 15, 1f, 2)]
    [InlineData(-4, 99, 1f, 5)]
    [InlineData(int.MaxValue, -1, 1f, 1)]
    public void Axe_level_weapon_and_bonus_set_the_damage_even_from_a_damaged_save(int level, int weapon, float bonus, int swings)
    {
        using var game = new Playthrough(Saves.PastTheHints()
            .With("AxeLevel", level).With("CurrentWeaponIndex", weapon).WithBonus(DamageBonus, bonus));

        Assert.Equal(swings, game.SwingsToFell(game.Plant(new(2, 0, 0))));
    }

    /// <summary>
    /// A tree with exactly one hit's health falls to one swing, and one with a hair more needs a second: so the hit takes
    /// that axe level's damage times the weapon's factor, neither the row below nor the one above.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(23, 3)]
    [InlineData(61, 9)]
    public void One_hit_takes_his_own_axe_level_s_damage_times_the_weapon_s_factor(int level, int weapon)
    {
        using var game = new Playthrough(Saves.PastTheHints().With("AxeLevel", level).With("CurrentWeaponIndex", weapon));
        var tables = game.Assets.Economy.Progression.GetCurrentSetting();
        var factor = game.Weapon(weapon).DamageFactor();
        var damage = tables.AxeUpgradesSettings.Nearest(level).damage * factor;
        // If the row below gave the same damage, the swing counts could not tell the two levels
        // apart.
        Assert.NotEqual(tables.AxeUpgradesSettings.Nearest(level - 1).damage * factor, damage);

        var wood = tables.TreesSettings.GetTreeSetting(ToughestType)!;
        // The second tree has a billionth more health than one hit takes. A float would round that
        // away, so the damage must be reckoned in double all the way.
        foreach (var (lives, swings) in new[] { (damage, 1), (damage * (1 + 1e-9), 2) })
        {
            // Set before planting, so that the new tree starts with these lives.
            wood.lives = lives;
            var tree = game.Plant(new(2, 0, 0), ToughestType);
            Assert.Equal((lives, swings), (lives, game.SwingsToFell(tree)));
            tree.Dispose();
            game.Play(1);
        }
    }

    [Fact]
    public void The_skill_mows_what_he_runs_into_and_the_blade_rests_after_it()
    {
        using var game = Playthrough.PastTheHints();
        var (driver, tree) = (game.Driver, game.Plant(new(0, 0, 3)));

        // The flag and the call go together, both here and when the skill ends below.
        driver.inSkill = true;
        driver.Skilltrue(true);
        game.Hold(Key.W, 0.2);
        game.WaitUntil(() => tree.IsFelled, seconds: 2.2);

        driver.inSkill = false;
        driver.Animator.SetBool("SkillEnd", true);
        driver.Skilltrue(false);
        game.Frames(2);
        Assert.Equal((false, "idle"), (game.Weapons[0].CollidersEnabled, driver.Animator.State.Name));
    }

    [Fact]
    public void The_ring_chops_without_a_swing_and_slows_him_down_while_it_does()
    {
        using var game = new Playthrough(Saves.PastTheHints().With("VipMode", 1));
        // The ring's weapons cut by touch, so the tree must fall without one swing starting.
        Assert.Equal(0, game.SwingsToFell(game.Plant(new(2.2f, 0, 0))));

        game.Hold(Key.W, 4);

        // After four seconds of running he would normally be at top speed; below the slowest speed
        // he can only be held back by the chopping.
        Assert.True(game.Hero.IsAttackingSubscription && game.Hero.CurrentRunSpeed < game.Hero.settings.minRunSpeed);
    }

    [Theory]
    [InlineData(RangeBonus)]
    [InlineData(AttackSpeedBonus)]
    [InlineData(DamageBonus)]
    public void A_bonus_holds_through_switches_of_vip_mode_and_ends_for_both_modes(CollectableType bonus)
    {
        using var game = new Playthrough(Saves.PastTheHints().WithBonus(bonus, 1.5f, seconds: 2));
        // Four switches take only about ten frames, so they fit well within the bonus's two
        // seconds.
        SwitchBackAndForth(running: true);
        game.WaitUntil(() => !game.Data.BonusData.IsBonusActive(bonus), seconds: 2);
        SwitchBackAndForth(running: false);

        void SwitchBackAndForth(bool running)
        {
            // Gives 1.5 only for the bonus under test and only while it runs. The other two are
            // thus checked to stay at 1, and after the end all three are.
            float Factor(CollectableType type) => running && bonus == type ? 1.5f : 1;
            foreach (var vip in (bool[])[true, false, true, false])
            {
                game.Data.VipMode = vip;
                game.Frames(2);

                var (hero, ring) = (game.Hero, game.Hero.weaponAura);
                Assert.Equal((vip ? ring.count : 1, vip), (game.Weapons.Count, hero.vipHat.Active));
                Assert.Equal(game.Weapon(0).AttackRadius * Factor(RangeBonus), hero.treesInSphereTracker.SphereRadius);
                Assert.Equal(Factor(AttackSpeedBonus), game.Driver.attackSpeedMultiplier);
                // In VIP mode the blades cut all the time and hang on the ring; otherwise the
                // single weapon sits in its container with its colliders off.
                Assert.All(game.Weapons, weapon => Assert.Equal(
                    (vip, !vip, Factor(RangeBonus), Factor(DamageBonus) > 1),
                    (weapon.CollidersEnabled, weapon.Parent == hero.weaponContainer, weapon.LocalScale.Y,
                        weapon.attackBonusParticles[0].IsEmitting)));
                // The expected turn per frame at 60 frames a second: a cycle of 2 seconds gives 3
                // degrees, and 4.5 with the speed bonus.
                if (vip)
                    Assert.Equal(360f / 60 / ring.rotator.cycleTime * Factor(AttackSpeedBonus),
                        TurnInOneFrame(ring.weaponRoot), tolerance: 0.1f);
            }
        }

        float TurnInOneFrame(Transform wheel)
        {
            var before = wheel.LocalRotation;
            game.Frame();
            return Quaternion.Angle(before, wheel.LocalRotation);
        }
    }
}
