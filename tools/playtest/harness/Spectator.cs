using System.Diagnostics;

namespace Grovara.Playtest;

/// <summary>A window onto a run that is played by the manual clock.</summary>
public sealed class Spectator : IDisposable
{
    private static readonly TimeSpan MaxHeldStep = TimeSpan.FromSeconds(0.25);

    private readonly ManualRun run;
    private readonly GameWindow window;
    private readonly FramePresenter presenter;
    private Stopwatch? sinceLastFrame;
    private long lastTimestamp;

    public Spectator(ManualRun run, bool hidden = false)
    {
        this.run = run;
        window = new GameWindow(new Vector2Int(Screen.Width, Screen.Height), hidden);
        Renderer = new FrameRenderer(window);
        presenter = new FramePresenter(window, Renderer);
        Renderer.Introduce();
    }

    public FrameRenderer Renderer { get; }

    public GameWindow Window => window;

    /// <summary>Opens a window that shows every frame from now on.</summary>
    /// <param name="atGameSpeed">Holds each frame back until its moment, so that a person can follow the run.</param>
    public static Spectator Watch(ManualRun run, bool atGameSpeed = false)
    {
        var spectator = new Spectator(run);
        if (atGameSpeed)
            (spectator.sinceLastFrame, spectator.lastTimestamp) = (Stopwatch.StartNew(), run.Clock.GetTimestamp());
        run.FrameEnded += spectator.Show;
        return spectator;
    }

    /// <summary>Shows the run as it is now, as the game does: a software renderer's picture is presented at the next show.</summary>
    public void Show()
    {
        window.Pump(run.Runtime);
        presenter.Show();
        if (sinceLastFrame is not null)
            HoldBack();
    }

    /// <summary>
    /// Draws the run as it is now, without presenting it, where the renderer settles its pictures over frames: drawn every
    /// frame, its photographs show what a player would see.
    /// </summary>
    public void Settle(FrameRenderer renderer)
    {
        if (!renderer.Profile.SettlesOverFrames)
            return;

        // At the scale that photographs are taken at: another would be a cut.
        Screen.RenderScale = 1;
        renderer.Capture();
        renderer.DrawCaptured();
    }

    /// <summary>Presents the picture that is waiting, if there is one, and waits until it is finished.</summary>
    public void Finish()
    {
        presenter.PresentWaiting();
        window.Gl.Finish();
    }

    /// <summary>Draws the last picture again, without looking at the run, and waits until it is shown.</summary>
    public void ShowAgain()
    {
        Finish();
        Renderer.Redraw();
        window.Present();
        window.Gl.Finish();
    }

    public void Dispose()
    {
        run.FrameEnded -= Show;
        window.Dispose();
    }

    /// <summary>Waits out what is left of this frame's step; a jump of the clock (hours away, say) is not waited for.</summary>
    private void HoldBack()
    {
        var step = run.Clock.GetElapsedTime(lastTimestamp);
        lastTimestamp = run.Clock.GetTimestamp();
        if (step <= MaxHeldStep && step - sinceLastFrame!.Elapsed is { Ticks: > 0 } early)
            Thread.Sleep(early);
        sinceLastFrame!.Restart();
    }
}
