/*
 * Plays whole runs of the game and checks when the fox appears, sleeps, wakes, digs, follows and
 * goes away. Tests start from a Playthrough whose hints are over, change its data or move the
 * hero, then let simulated time pass until a condition holds or its seconds run out. The fox is
 * looked up in the scene on each access and must be the only animal there, so reading it while
 * none exists fails the test. Order within a test matters, because the fox's meeting, digging and
 * home carry over from one step to the next.
 */
namespace Grovara.Tests;

public sealed class FoxLifeTests
{
    /// <summary>
    /// A ground position, so its second number is the world's Z. It lies near enough to the glade
    /// for the chunk with the sleeping fox to be loaded, but too far off to wake it.
    /// </summary>
    private static readonly Vector2 BesideTheGlade = new(0, 92);

    /// <summary>
    /// Searches the whole scene by name, so it turns false only when no particle system called Love
    /// is left, not when one merely stops emitting.
    /// </summary>
    private static bool AreHeartsShown => Scene.FindAll<ParticleSystem>().Any(particles => particles.Name == "Love");

    [Fact]
    public void The_fox_wakes_beside_the_hero_at_every_start_and_shows_hearts_only_the_first_time()
    {
        using var game = Playthrough.PastTheHints();
        Assert.InRange(game.FoxDistance, 2, 4);
        // The list opens with the clip playing now and gains an entry at each change, so equality
        // also rules out a detour through another clip.
        Assert.Equal(["sleep", "wake", "sit"], game.FoxClipsUntil(() => game.FoxClip == "sit", seconds: 4));
        game.WaitUntil(() => AreHeartsShown && game.Companion.FoxMet, seconds: 0.2);
        game.WaitUntil(() => !AreHeartsShown, seconds: 5.1);

        // FoxMet has to outlive the restart: the fox sleeps and wakes again, but a second greeting
        // would bring the hearts back.
        game.Restart();
        Assert.Equal("sleep", game.FoxClip);
        game.WaitForFoxToWake();
        Assert.False(AreHeartsShown);
    }

    [Fact]
    public void A_fox_laid_down_out_of_the_heros_reach_sleeps_on_until_he_comes_to_it()
    {
        using var game = Playthrough.PastTheHints();
        // The old fox goes first, since the offset is read for a new spawn and two animals at once
        // would break the Fox lookup.
        game.Companion.KillFox();
        game.Assets.Fox.Settings.startPlayerOffset = 3.5f;
        game.Companion.SpawnFox();

        // This outlasts the wake-up delay, so the sleep seen next is due to the distance and not
        // to a delay still running.
        game.WaitForFoxToWake();
        Assert.Equal("sleep", game.FoxClip);

        // One unit from the fox is within reach. The clip list that follows must start with wake,
        // so the fox has to react before the jump returns.
        game.JumpTo(game.Fox.Position.ToVector2() - Vector2.UnitY);
        Assert.Equal(["wake", "sit"], game.FoxClipsUntil(() => game.FoxClip == "sit", seconds: 4));
    }

    [Fact]
    public void It_digs_up_a_seed_after_the_first_meeting_and_then_only_when_it_stops_with_a_dig_due()
    {
        using var game = Playthrough.PastTheHints();
        game.FramesPerSecond = 10;
        game.WaitForFoxToWake();

        // The first dig needs no walk: the hero stands still, and the fox gets up by itself within
        // 24 seconds.
        Assert.Equal(["sit", "dig", "stand"], game.FoxClipsUntil(() => game.FoxClip == "stand", seconds: 24));
        game.WaitUntil(() => game.Data.BonusSeeds == 1 && Scene.Find<DigHole>() is null, seconds: 5);
        Assert.DoesNotContain(Scene.FindAll<AudioSource>(), source => source.Clip?.Name == "Dig");

        // A dig falling due is not enough. The hero has not moved, so five more seconds must leave
        // the fox sitting and the count at one.
        game.WaitUntil(() => game.Companion.TimeToDig, seconds: 150);
        game.Play(5);
        Assert.Equal(("sit", 1), (game.FoxClip, game.Data.BonusSeeds));

        // Walking makes the fox follow, and its stop at the end releases the waiting dig, which
        // gives the second seed.
        game.WalkTo(new Vector2(0, 20));
        game.WaitUntil(() => game.Data.BonusSeeds == 2, seconds: 10);
        // The same walk and stop with no dig due must not start one, which shows that stopping
        // alone is no trigger.
        game.WalkTo(new Vector2(0, 11));
        Assert.DoesNotContain("dig", game.FoxClipsUntil(() => game.FoxClip == "sit" && game.FoxDistance < 3, seconds: 10));
    }

    [Fact]
    public void The_stone_takes_it_home_with_the_hero()
    {
        using var game = Playthrough.PastTheHints();
        game.FramesPerSecond = 20;
        game.Data.AxeLevel = 20;
        var stone = Scene.Find<TeleportCollectable>()!.Position.ToVector2();
        game.CutPathTo(stone, within: 2);
        // Gives the stone's window time to open, because the button pressed next belongs to it.
        game.Play(0.5);
        game.Press(Scene.Find<CollectableUI>()!.collectButton);
        game.WaitForFoxAtHeel(seconds: 6);

        game.Press(game.Hud.teleportStoneUi.teleportButton);
        // Place.Y is the world's Z, and home lies around 11, so a value below 12 means that the
        // stone has brought the hero back.
        game.WaitUntil(() => game.Place.Y < 12, seconds: 2);
        game.Play(3);

        Assert.InRange(Vector3.Distance(game.Data.FoxTeleportPosition, game.Fox.Position), 0, 0.3f);
        Assert.False(game.Companion.IsMoving);
    }

    [Fact]
    public void It_moves_into_a_new_home_as_soon_as_that_is_bought()
    {
        using var game = Playthrough.PastTheHints();
        game.FramesPerSecond = 20;
        game.WaitForFoxToWake();
        // He enters the second zone first, because the buildings are looked up only after this
        // jump and the next one goes to their purchase spot.
        game.JumpTo(new Vector2(0, Forest.ZoneLength + 11));
        game.JumpTo(((BuildingsChunk)game.Data.BuildingsData!).activateBuildingsUIInteractable.Position.ToVector2());
        game.Data.Money = game.Assets.Economy.Buildings.GetActivateBuildingCost(1);
        // Guards the test's meaning: from more than 50 away the fox could not run to him in the
        // half second allowed below, so being at heel then proves that it was moved.
        Assert.True(game.FoxDistance > 50);

        game.Press(game.Hud.activateBuildingsUI.buyButton);

        game.WaitForFoxAtHeel(seconds: 0.5);
        Assert.True(game.Fox.Position.Z > Forest.ZoneLength);
    }

    [Fact]
    public void Going_home_ends_its_sleep_at_once()
    {
        using var game = Playthrough.PastTheHints();

        // Called while the fox still sleeps. No frame passes before the two checks, so the meeting
        // and the move must both happen inside the call.
        game.Companion.TeleportToBase();

        Assert.True(game.Companion.FoxMet);
        Assert.Equal(game.Data.FoxTeleportPosition, game.Fox.Position);
        game.WalkTo(new Vector2(0, 20));
        game.WaitForFoxAtHeel(seconds: 3);
    }

    [Theory]
    [InlineData("wake")]
    [InlineData("run")]
    [InlineData("dig")]
    public void Ending_vip_mode_takes_it_away_whatever_it_is_doing_and_starting_it_brings_it_back(string clip)
    {
        using var game = Playthrough.PastTheHints();
        game.FramesPerSecond = 10;
        game.Data.VipMode = true;
        game.WaitUntil(() =>
        {
            // The goal flips every two seconds between Z 5 and Z 19: at time 5 the remainder is 1
            // and he heads for 5, at time 7 it is 3 and he heads for 19. This gives the fox
            // something to follow until the wanted clip comes up.
            game.Steer(new Vector2(0, Time.Now % 4 < 2 ? 5 : 19) - game.Place);
            return game.FoxClip == clip;
        }, seconds: 30);
        game.LetGo();

        game.Data.VipMode = false;
        game.Play(25);
        Assert.Empty(Scene.FindAll<Animal>());
        Assert.Empty(Scene.FindAll<DigHole>());

        game.Data.VipMode = true;
        // The clip list reads the fox at once, so switching the mode on must put a sleeping fox in
        // the scene before another frame runs.
        Assert.Equal(["sleep", "wake", "sit"], game.FoxClipsUntil(() => game.FoxClip == "sit", seconds: 4));
        // Picks the end farther from him, so that he walks at least 8 units: from 15 he goes to 4,
        // from 8 he goes to 20.
        game.WalkTo(new Vector2(0, game.Place.Y > 12 ? 4 : 20));
        game.WaitForFoxAtHeel(seconds: 3);
    }

    [Fact]
    public void A_hero_who_never_met_it_finds_it_asleep_in_a_glade_and_it_then_stays_with_him()
    {
        using var game = Playthrough.PastTheHints();
        game.FramesPerSecond = 20;
        // His weapon now passes through trees, so the forest around the glade stays standing while
        // he is there.
        Physics.SetCollision(GameLayers.Weapon, GameLayers.Tree, collide: false);
        // Switching on and straight off removes the fox of the start before any meeting, so FoxMet
        // stays false and the next fox belongs to the glade.
        game.Data.VipMode = true;
        game.Data.VipMode = false;

        // Until it is found, it comes and goes with its chunk.
        game.JumpTo(BesideTheGlade);
        game.JumpTo(new Vector2(0, 11));
        Assert.False(game.Companion.IsSpawned);
        game.JumpTo(BesideTheGlade);
        game.Play(5);
        Assert.Equal("sleep", game.FoxClip);

        // This visit is the meeting. The jump home right after it leaves the fox far behind, and
        // it has to make its own way to him.
        game.JumpTo(game.Fox.Position.ToVector2() - Vector2.UnitY);
        game.JumpTo(new Vector2(0, 11));
        game.WaitForFoxAtHeel(seconds: 15);
        Assert.True(game.Companion.FoxMet);
    }

    [Fact]
    public void The_search_for_its_place_ends_when_there_is_no_room()
    {
        using var game = Playthrough.PastTheHints();
        game.Companion.KillFox();
        // Together with the roof over the whole map, this mask leaves no spot that the search
        // accepts. It must then give up rather than loop, and lay the fox exactly where the hero
        // stands.
        game.Companion.spawnMask = LayerMask.Of(GameLayers.Untouched);
        new SceneObject("Roof").Add(new BoxCollider { Center = new(0, 20, 0), Size = new(5000, 1, 5000) });

        game.Companion.SpawnFox();

        Assert.Equal(0, game.FoxDistance);
    }
}
