/*
 * Checks how felled trees stay away, grow back and are saved, with time passing in play, while
 * minimized and between runs. Each test gets its own playthrough, fells trees near the forest's
 * edge and then reads the result in two places: the slots and trees in the scene, and the first
 * wood chunk's record in the preferences. Jumping to the next zone and back makes that chunk leave
 * and return, and minimizing for no time makes the game save at once.
 */
namespace Grovara.Tests;

public sealed class RegrowthTests : IDisposable
{
    /// <summary>
    /// Holds the record of the chunk with index 1, the one behind the first clearing. The tests
    /// expect it to exist only while that chunk has a felling worth remembering.
    /// </summary>
    private const string FirstChunkKey = "chunkData1";

    private static readonly TimeSpan LongerThanAnyGrowTime = TimeSpan.FromHours(1);

    private readonly Playthrough game = Playthrough.PastTheHints();

    public RegrowthTests() => game.GrowOnlyCommonTrees();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_felled_slot_stays_empty_over_a_walk_and_a_restart_and_is_grown_after_a_long_absence()
    {
        var place = game.FellAtTheEdge();

        game.JumpTo(new Vector2(0, Forest.ZoneLength + 11));
        game.JumpTo(Forest.Edge);
        Assert.Null(Forest.TreeAt(place));

        game.Restart(away: TimeSpan.FromMinutes(1));
        // Assert.Single also returns its match, so this proves both that one slot alone is felled
        // and that it is the right one. A minute away is too short for it to grow.
        Assert.Equal(place, Assert.Single(Forest.Slots, slot => slot.IsFelled && !slot.IsForbiddenToSpawn).Position.ToVector2());

        game.Restart(away: LongerThanAnyGrowTime);
        Assert.NotNull(Forest.TreeAt(place));
    }

    [Fact]
    public void A_tree_that_has_grown_back_gives_its_wood_once_and_is_saved_as_grown_meanwhile()
    {
        var place = game.FellAtTheEdge();
        game.Play(3);
        Assert.True(Preferences.HasKey(FirstChunkKey));

        game.Minimize(LongerThanAnyGrowTime);
        game.WaitUntil(() => Forest.TreeAt(place) is not null, seconds: 3);
        Assert.False(Forest.TreeAt(place)!.Require<Collider>().Enabled, "It should be growing in.");
        // With its only felled slot grown again the chunk has nothing left to remember, so the
        // record is gone even before the tree has finished growing in.
        Assert.False(Preferences.HasKey(FirstChunkKey));

        game.Play(2);
        game.FellAtTheEdge();
        game.Play(3);
        Assert.Null(Forest.TreeAt(place));
        // One wood from each of the two fellings; a payment for the regrowth itself, or a double
        // one, would show here.
        Assert.Equal(2, (int)game.Data.GetTreesAmount(1));
    }

    [Fact]
    public void A_forest_left_behind_by_a_purchase_starts_unfelled_though_its_trees_grow_back_meanwhile()
    {
        var first = game.FellAtTheEdge();
        game.Minimize(TimeSpan.FromSeconds(300));
        // The second tree comes from the same chunk but is felled 300 seconds later, so that the
        // two waits run out at different times. The first slot is empty by now, so the nearest
        // standing tree is another one.
        var second = Forest.Trees.Where(tree => tree.Parent!.Require<TreesChunk>().Index == 1)
            .MinBy(tree => Vector2.Distance(tree.Position.ToVector2(), Forest.Edge))!;
        game.Strike(second);
        game.Play(3);

        game.JumpTo(new Vector2(0, Forest.ZoneLength + 11));
        // Stands for the purchase: raising this index is what makes the game drop the records of
        // the forest behind. The hero has to be in the next zone first.
        game.Data.LastActivatedZoneBuildingsIndex = 1;
        game.Play(3);
        Assert.False(Preferences.HasKey(FirstChunkKey));

        // The first tree's time is up and the second's is not: the chunk is still partly felled.
        game.Minimize(TimeSpan.FromSeconds(310));
        // Playing past the save interval and then minimizing gives both the timed save and the
        // save on pausing a chance to write the dropped record back.
        game.Play(game.Assets.World.Zones.treesGenerationSettings.chunkDataSaveTime + 1);
        game.Minimize(TimeSpan.Zero);
        Assert.False(Preferences.HasKey(FirstChunkKey));
        Assert.NotEqual(first, second.Position.ToVector2());
    }

    /// <summary>A rain rescales every felled record's time, and a tree felled just before is not yet saved.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_purchase_leaves_the_forest_behind_unfelled_after_a_rain_or_a_last_felling(bool rain)
    {
        game.FellAtTheEdge();
        // For the rain case the felling is saved first, so the purchase has a record to remove and
        // the later rain has waits to rescale. Without rain the felling is left unsaved, and the
        // purchase must also keep that pending save from being written.
        if (rain)
            game.Minimize(TimeSpan.FromSeconds(1));
        game.JumpTo(new Vector2(0, Forest.ZoneLength + 11));
        game.Data.LastActivatedZoneBuildingsIndex = 1;
        game.Play(1);
        Assert.False(Preferences.HasKey(FirstChunkKey));

        if (rain)
            game.MakeItRain();
        game.Play(game.Assets.World.Zones.treesGenerationSettings.chunkDataSaveTime + 1);
        game.Minimize(TimeSpan.Zero);
        Assert.False(Preferences.HasKey(FirstChunkKey));
    }

    [Fact]
    public void Nothing_grows_under_the_hero_while_he_plays_or_when_he_comes_back()
    {
        var place = game.FellAtTheEdge();
        // The hero now stands among the trees, and his weapon would otherwise fell the ones around
        // him and blur which slots are empty.
        Physics.SetCollision(GameLayers.Weapon, GameLayers.Tree, collide: false);
        game.JumpTo(place);

        game.Minimize(LongerThanAnyGrowTime);
        game.Play(3);
        Assert.Null(Forest.TreeAt(place));

        game.Restart(away: LongerThanAnyGrowTime);
        game.GrowOnlyCommonTrees();
        Assert.Null(Forest.TreeAt(place));

        // Once he steps aside the overdue tree comes within seconds, which shows that its growth
        // was held back by him and not lost.
        game.JumpTo(Forest.Edge);
        game.WaitUntil(() => Forest.TreeAt(place) is not null, seconds: 3);
    }

    [Fact]
    public void A_tree_whose_chunk_goes_while_it_falls_stays_felled_and_pays_once()
    {
        game.JumpTo(Forest.Edge);
        var place = Forest.SlotNear(Forest.Edge).Position.ToVector2();
        game.Strike(Forest.TreeAt(place)!);
        // Five frames leave the struck tree still falling, so its chunk goes before the fall has
        // ended.
        game.Frames(5);

        game.JumpTo(new Vector2(0, Forest.ZoneLength + 11));
        game.JumpTo(Forest.Edge);

        Assert.Null(Forest.TreeAt(place));
        Assert.Equal(1, game.Data.GetTreesAmount(1), tolerance: 0.01);
    }

    [Fact]
    public void A_chunk_that_goes_in_the_middle_of_a_swap_leaves_no_locked_slot_and_no_stray_tree()
    {
        game.JumpTo(Forest.Edge);
        // Lifts the distance that the constructor set, for bonus trees only, so that the forced
        // swap can happen this close to the hero. A locked slot then marks the swap as under way.
        game.Assets.Trees.BonusSelector.minDistanceFromPlayer = 0;
        game.Assets.Trees.BonusSelector.TryForceSpawnOverrideTree(Forest.SlotNear(Forest.Edge).SpawnPosition);
        game.WaitUntil(() => Forest.Slots.Any(slot => slot.IsLocked), seconds: 3);

        game.JumpTo(new Vector2(0, Forest.ZoneLength + 11));
        game.JumpTo(Forest.Edge);

        Assert.DoesNotContain(Forest.Slots, slot => slot.IsLocked);
        // Counts the trees of the whole scene against the slots that claim one, so a tree left
        // over from the broken swap makes the right side larger.
        Assert.Equal(Forest.Slots.Count(slot => slot.IsTreeSpawned), Scene.FindAll<Tree>().Count());
        Assert.All(Forest.Trees, tree => Assert.InRange(tree.Bounds.Size.Y, 2.5f, 6));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Rain_falls_dims_the_sun_and_speeds_regrowth_until_it_ends(bool felledInTheRain, bool restartMeanwhile)
    {
        var sunshine = Sun.Main!.Intensity;
        if (!felledInTheRain)
            game.FellAtTheEdge();
        game.MakeItRain();
        if (felledInTheRain)
        {
            // Its wait is drawn at the rain's pace, and saved at the usual one.
            game.FellAtTheEdge();
            var growTime = game.Assets.Economy.Progression.GetCurrentSetting().TreesSettings.GetGrowTimeRange(1);
            Assert.InRange(SavedWait(), growTime.X - 1, growTime.Y);
        }

        if (restartMeanwhile)
        {
            // The rain holds still while the game is closed, so the time away counts at the usual pace.
            var before = SavedWait();
            game.Restart(away: TimeSpan.FromSeconds(20));
            // The wait must shrink by the 20 seconds themselves. Had the rain counted while the
            // game was closed, it would shrink by 20 times the multiplier.
            Assert.Equal(20, before - SavedWait(), tolerance: 1.5);
        }

        game.FramesPerSecond = 10;
        game.GrowOnlyCommonTrees();
        game.Play(2);

        var rain = game.Data.BonusData.TryGetBonusData(CollectableType.RainBonus)!;
        Assert.NotEmpty(Scene.Find("Rain")!.Require<ParticleSystem>().Particles.ToArray());
        Assert.True(Sun.Main.Intensity < sunshine);
        // Four seconds of play take four times the multiplier off the wait, so 8 seconds at a
        // multiplier of 2. The tolerance covers the rounding of both readings to whole seconds.
        Assert.Equal(4 * rain.EffectMultiplier, GrowthOver(seconds: 4), tolerance: 1.5);

        game.WaitUntil(() => !rain.IsActive, seconds: 60);
        game.Play(2);
        Assert.DoesNotContain(Scene.FindAll<ParticleSystem>(), effect => effect.Name == "Rain");
        Assert.Equal(sunshine, Sun.Main.Intensity);
    }

    /// <summary>How many seconds the one felled slot's saved wait shrinks by.</summary>
    private float GrowthOver(double seconds)
    {
        var before = SavedWait();
        game.Play(seconds);
        return before - SavedWait();
    }

    /// <summary>The one felled slot's saved wait, in seconds without rain.</summary>
    private int SavedWait()
    {
        // Minimizing for no time forces a save, so the record is up to date when it is read. The
        // wait is taken from the record's last two bytes, which is the right slot only while a
        // single one is felled; the chunk must therefore have a record, with one felling in it.
        game.Minimize(TimeSpan.Zero);
        return BitConverter.ToUInt16(Convert.FromBase64String(Preferences.GetString(FirstChunkKey, "")).AsSpan(^2));
    }
}
