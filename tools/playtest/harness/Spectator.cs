namespace Grovara.Playtest;

/// <summary>A window onto a run that is played by the manual clock.</summary>
public sealed class Spectator : IDisposable
{
    private readonly ManualRun run;
    private readonly GameWindow window;

    public Spectator(ManualRun run, bool hidden = false)
    {
        this.run = run;
        window = new GameWindow(new Vector2Int(Screen.Width, Screen.Height), hidden);
        Renderer = new FrameRenderer(window);
        Renderer.Introduce();
    }

    public FrameRenderer Renderer { get; }

    /// <summary>Opens a window that shows every frame from now on.</summary>
    public static Spectator Watch(ManualRun run)
    {
        var spectator = new Spectator(run);
        run.FrameEnded += spectator.Show;
        return spectator;
    }

    /// <summary>Shows the run as it is now, and waits until the picture is finished.</summary>
    public void Show()
    {
        window.Pump(run.Runtime);
        Renderer.Draw();
        Present();
    }

    /// <summary>Shows the last picture again, without looking at the run.</summary>
    public void ShowAgain()
    {
        Renderer.Redraw();
        Present();
    }

    public void Dispose()
    {
        run.FrameEnded -= Show;
        window.Dispose();
    }

    private void Present()
    {
        window.Present();
        window.Gl.Finish();
    }
}
