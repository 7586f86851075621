using System.Diagnostics;

namespace Grovara.Playtest;

/// <summary>
/// What a frame of the benchmark's scenes costs with each of several profiles, in milliseconds: drawn alone, until its
/// picture is finished, and whole, as the game plays it, where a software renderer fills one picture in while the next
/// frame is worked out. Drawn alone, every frame is drawn with all profiles in turn; whole, they take turns in runs of
/// frames; so that the load on the machine weighs on all alike.
/// </summary>
internal static class DrawingCosts
{
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 300;
    private const int FramesPerTurn = 50;
    private const int TurnsEach = 3;

    public static void Print(params (string Name, RenderProfile Profile)[] profiles)
    {
        Console.WriteLine($"{"median ms, alone / whole",-28}{string.Concat(profiles.Select(profile => $"{profile.Name,30}"))}");
        foreach (var scene in BenchScenes.All)
        {
            var (alone, whole) = Measure(scene, profiles);
            var columns = alone.Zip(whole,
                (drawn, played) => $"{drawn,8:0.00} ({drawn / alone[0]:0.00}) {played,8:0.00} ({played / whole[0]:0.00})");
            Console.WriteLine($"{scene.Name,-28}{string.Concat(columns)}");
        }
    }

    private static (double[] Alone, double[] Whole) Measure(BenchScene scene, (string Name, RenderProfile Profile)[] profiles)
    {
        using var game = scene.Start();
        using var spectator = new Spectator(game);
        var renderers = Array.ConvertAll(profiles, profile => new FrameRenderer(spectator.Window, profile.Profile));
        var presenters = Array.ConvertAll(renderers, renderer => new FramePresenter(spectator.Window, renderer));
        var (alone, whole) = (Array.ConvertAll(profiles, _ => new Samples()), Array.ConvertAll(profiles, _ => new Samples()));
        var gl = spectator.Window.Gl;
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            Step(game, scene);
            for (var turn = 0; turn < renderers.Length; turn++)
            {
                var which = (turn + frame + WarmUpFrames) % renderers.Length;
                renderers[which].Capture();
                gl.Finish();
                var start = Stopwatch.GetTimestamp();
                renderers[which].DrawCaptured();
                gl.Finish();
                if (frame >= 0)
                    alone[which].Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }

        for (var turn = 0; turn < TurnsEach * presenters.Length; turn++)
        {
            var presenter = presenters[turn % presenters.Length];
            for (var frame = 0; frame < FramesPerTurn; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                Step(game, scene);
                presenter.Show();
                if (frame > 0)
                    whole[turn % presenters.Length].Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            presenter.PresentWaiting();
            gl.Finish();
        }

        return (Array.ConvertAll(alone, samples => samples.Median), Array.ConvertAll(whole, samples => samples.Median));
    }

    private static void Step(Playthrough game, BenchScene scene)
    {
        scene.BeforeFrame(game);
        game.Frame();
        Screen.RenderScale = 1;
    }
}
