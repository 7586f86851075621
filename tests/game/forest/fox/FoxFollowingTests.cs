/*
 * Watches the fox follow the hero along cut paths, at a run, through standing trees and on aimless
 * walks. Most tests wait for the fox to wake before they move the hero, and then give it a limited
 * number of seconds to reach his heel. The frame rate is set in each test, because the fox is
 * steered step by step and has to cope with coarse and fine steps alike.
 */
namespace Grovara.Tests;

public sealed class FoxFollowingTests
{
    [Fact]
    public void The_fox_follows_through_a_cut_path_and_sits_down_behind_the_hero()
    {
        using var game = Playthrough.PastTheHints();
        game.FramesPerSecond = 20;
        game.Data.AxeLevel = 20;
        game.WaitForFoxToWake();

        game.CutPathTo(new Vector2(-1, 34));
        game.WaitForFoxAtHeel(seconds: 4);
        game.WaitUntil(() => game.FoxClip == "sit", seconds: 6);

        // The hero stands at 34 on this axis, so the fox has to sit within a few units of him, and
        // on the ground.
        Assert.InRange(game.Fox.Position.Z, 29, 38);
        Assert.Equal(0, game.Fox.Position.Y, tolerance: 0.01);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(120)]
    public void It_keeps_up_with_a_running_hero_and_never_stands_in_his_way(double framesPerSecond)
    {
        using var game = Playthrough.PastTheHints();
        game.FramesPerSecond = framesPerSecond;
        game.WalkTo(new Vector2(0, 4));
        game.WaitForFoxToWake();
        game.WaitForFoxAtHeel(seconds: 3);

        game.Steer(Vector2.UnitY);
        // From 4 to 21 in 2.4 seconds is about seven units a second, so the wait also fails if
        // something holds the hero up.
        var clips = game.FoxClipsUntil(() => game.Place.Y > 21, seconds: 2.4);

        Assert.Equal("run", clips[^1]);
        Assert.InRange(game.FoxDistance, 3, 7);
    }

    [Fact]
    public void Its_input_goes_by_the_distance_and_once_under_way_it_keeps_its_pace_until_it_is_near_enough_to_stop()
    {
        using var game = Playthrough.PastTheHints();
        game.FramesPerSecond = 20;
        game.WaitForFoxToWake();
        var settings = game.Assets.Fox.Settings;
        var sent = new List<(float Distance, float Input)>();
        // The distance is taken at the moment of sending, so each input can be judged by what the
        // fox had before it.
        settings.moveEvent += input => sent.Add((game.FoxDistance, MathF.Round(input.Length(), 3)));

        game.WalkTo(new Vector2(0, 24));
        game.WaitForFoxAtHeel(seconds: 6);

        // Nothing at all is sent between the radii of stopping and of setting off.
        Assert.All(sent, order => Assert.Equal(InputAt(order.Distance), order.Input));
        Assert.Contains(sent, order => order.Input == 0.5f);
        Assert.Equal(0, sent[^1].Input);

        // Gives the input that belongs to a distance. Between the stopping and the close radius it
        // is null, which equals no number, so anything sent there fails the check.
        float? InputAt(float distance) => distance switch
        {
            _ when distance <= settings.StopRadius => 0,
            _ when distance < settings.CloseRadius => null,
            _ when distance <= settings.WalkRadius => 0.5f,
            _ => 1,
        };
    }

    [Fact]
    public void It_comes_through_standing_trees_rather_than_stay_stuck()
    {
        using var game = Playthrough.PastTheHints();
        game.FramesPerSecond = 20;
        // The hero cannot cut a path here, so the trees between him and the fox stay standing.
        Physics.SetCollision(GameLayers.Weapon, GameLayers.Tree, collide: false);
        game.WaitForFoxToWake();

        // Hops short enough for it to stay in sight, and then one that leaves it far behind.
        foreach (var place in new Vector2[] { new(3, 21), new(4, 28), new(-3, 31), new(2, 36), new(0, 110) })
        {
            game.JumpTo(place);
            game.WaitForFoxAtHeel(seconds: 9);
        }
    }

    [Fact]
    public void It_settles_wherever_a_wandering_hero_stops()
    {
        using var game = Playthrough.PastTheHints();
        game.FramesPerSecond = 20;
        game.WaitForFoxToWake();
        // The fixed seed makes the walk the same on each run, so a failure can be repeated.
        var random = new SeededRandom(5);

        for (var stop = 0; stop < 25; stop++)
        {
            for (var turn = 0; turn < 4; turn++)
            {
                // The direction leads from where the hero is to a random point in a small field,
                // which keeps him from straying far over 25 stops.
                game.Steer(new Vector2(random.Range(-3, 3), random.Range(5, 19)) - game.Place);
                game.Play(random.Range(0.1f, 0.6f));
            }

            game.LetGo();
            game.WaitForFoxAtHeel(seconds: 5);
        }
    }
}
