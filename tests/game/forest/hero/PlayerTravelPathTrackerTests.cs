/*
 * Checks the trail of points that a walker leaves in Preferences, as a count and one numbered
 * string per point. Most tests use a bare walker in a ManualRun and set its position by hand, with
 * 0.3 seconds between moves for the tracker to notice. The points are read back after a restart,
 * which writes them out.
 */
namespace Grovara.Tests;

public sealed class PlayerTravelPathTrackerTests
{
    [Fact]
    public void The_path_grows_forward_shrinks_on_the_way_back_and_survives_a_restart_with_a_damaged_point()
    {
        using var run = new ManualRun();
        var walker = AddWalker();
        // Half steps add no point. The last move, from 4.5 back to 2.5, takes away the point at 4,
        // so 0 to 3 remain.
        foreach (var z in (float[])[0, 0.5f, 1, 1.5f, 2, 2.5f, 3, 4, 4.5f, 2.5f])
        {
            walker.Position = new Vector3(0, 0, z);
            run.Play(0.3);
        }

        run.Restart();
        Assert.Equal(["0|0|0", "0|0|1", "0|0|2", "0|0|3"], SavedPoints());

        // Spoiled before the new walker is added, because it loads the path when it starts. It
        // must skip this point and close the gap in the numbering.
        Preferences.SetString("playerTravelPathPoint_1", "rubbish");
        AddWalker();
        run.Restart();
        Assert.Equal(["0|0|0", "0|0|2", "0|0|3"], SavedPoints());
    }

    [Fact]
    public void The_hero_leaves_his_path_in_the_save()
    {
        using var game = Playthrough.PastTheHints();
        game.Hold(Key.W, 2);
        game.Restart();

        Assert.InRange(Preferences.GetInt("pathPointsAmount"), 1, int.MaxValue);
    }

    [Fact]
    public void A_long_path_adds_nothing_to_the_scene()
    {
        using var run = new ManualRun();
        Preferences.SetInt("pathPointsAmount", 1000);
        for (var i = 0; i < 1000; i++)
            Preferences.SetString($"playerTravelPathPoint_{i}", $"0|0|{i}");
        // Counted before the walker exists, so it accounts for the one extra object allowed below;
        // the points themselves may add none.
        var before = Scene.ObjectCount;
        var walker = AddWalker();
        for (var z = 1000; z < 1020; z++)
        {
            walker.Position = new Vector3(0, 0, z);
            run.Play(0.3);
        }

        Assert.Equal(before + 1, Scene.ObjectCount);
        run.Restart();
        // The 1000 loaded points plus one for each unit step from 1000 to 1019.
        Assert.Equal(1020, Preferences.GetInt("pathPointsAmount"));
    }

    private static PlayerTravelPathTracker AddWalker() => new SceneObject("Walker").Add(new PlayerTravelPathTracker());

    private static IEnumerable<string> SavedPoints() =>
        Enumerable.Range(0, Preferences.GetInt("pathPointsAmount"))
            .Select(i => Preferences.GetString($"playerTravelPathPoint_{i}"));
}
