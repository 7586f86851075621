using System.Diagnostics;

namespace Grovara.Playtest;

/// <summary>What the frames of one scene cost: first without a window, then in one. Times are milliseconds.</summary>
internal sealed class FrameCosts
{
    private const int WarmUpSeconds = 8;
    private const int HeadlessSeconds = 15;
    private const int WindowSeconds = 6;
    private const int FramesPerDrawingAlone = 5;
    private const int HeadlessRate = 120;
    private const int WindowRate = 60;

    private readonly Playthrough game;
    private readonly Action playFrame;

    private FrameCosts(BenchScene scene)
    {
        Situation = scene;
        game = scene.Start();
        game.FramesPerSecond = HeadlessRate;
        playFrame = game.Frame;
    }

    public BenchScene Situation { get; }
    public Samples Headless { get; } = new();
    public Samples Bytes { get; } = new();
    public Samples LooseParts { get; } = new();
    public Samples WholeFrame { get; } = new();
    public Samples DrawingAlone { get; } = new();
    public Samples DrawCalls { get; } = new();

    /// <summary>
    /// Of all the program's threads, a software renderer's among them, in a frame in the window. A busy machine makes
    /// frames take longer, but hardly makes them take more of the processors.
    /// </summary>
    public double ProcessorMilliseconds { get; private set; }

    /// <summary>Objects that are active in the scene.</summary>
    public Samples LiveObjects { get; } = new();

    /// <summary>With the hidden and the pooled ones.</summary>
    public int AllObjects { get; private set; }

    /// <summary>The scenes take turns frame by frame, so that the load on the machine weighs on all alike.</summary>
    public static FrameCosts[] Of(params BenchScene[] scenes)
    {
        var all = Array.ConvertAll(scenes, scene => new FrameCosts(scene));
        for (var frame = -WarmUpSeconds * HeadlessRate; frame < HeadlessSeconds * HeadlessRate; frame++)
            Array.ForEach(all, costs => costs.PlayHeadlessFrame(isMeasured: frame >= 0));
        Array.ForEach(all, costs => costs.FinishInWindow());
        return all;
    }

    private static double MillisecondsOf(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void PlayHeadlessFrame(bool isMeasured)
    {
        game.Runtime.MakeCurrent();
        Situation.BeforeFrame(game);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var milliseconds = MillisecondsOf(playFrame);
        if (!isMeasured)
            return;

        Bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        Headless.Add(milliseconds);
        LooseParts.Add(game.Assets.Trees.Loose.CurrentPartsAmount);
        if (Time.Frame % HeadlessRate == 0)
            LiveObjects.Add(Scene.Objects.Count(sceneObject => sceneObject.IsActiveInScene));
    }

    // The frames follow each other as in the game, where a software renderer fills one picture in while the next frame
    // is worked out. After every few, the picture is finished and drawn again alone; the frame after that has no picture
    // to wait for, and is not counted.
    private void FinishInWindow()
    {
        game.Runtime.MakeCurrent();
        AllObjects = Scene.ObjectCount;
        game.FramesPerSecond = WindowRate;
        using (game)
        using (var spectator = new Spectator(game))
        {
            var processorTime = Process.GetCurrentProcess().TotalProcessorTime;
            for (var frame = 0; frame < WindowSeconds * WindowRate; frame++)
            {
                Situation.BeforeFrame(game);
                var milliseconds = MillisecondsOf(() => PlayInWindow(spectator));
                DrawCalls.Add(spectator.Renderer.DrawCalls);
                if (frame % FramesPerDrawingAlone != 0)
                    WholeFrame.Add(milliseconds);
                if (frame % FramesPerDrawingAlone == FramesPerDrawingAlone - 1)
                {
                    spectator.Finish();
                    DrawingAlone.Add(MillisecondsOf(spectator.ShowAgain));
                }
            }

            var frames = WindowSeconds * WindowRate * (FramesPerDrawingAlone + 1.0) / FramesPerDrawingAlone;
            ProcessorMilliseconds = (Process.GetCurrentProcess().TotalProcessorTime - processorTime).TotalMilliseconds / frames;
        }
    }

    private void PlayInWindow(Spectator spectator)
    {
        game.Frame();
        Screen.RenderScale = 1;
        spectator.Show();
    }
}
