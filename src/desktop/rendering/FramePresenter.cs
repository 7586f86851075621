namespace Grovara.Desktop;

/// <summary>
/// Draws frames into a window and presents them. A software renderer fills a picture in after the calls that make it,
/// and presenting the picture waits for that: there a picture is presented only when the next frame has been stepped
/// and captured, so that the game works out one frame while the renderer's threads fill in the one before. What is
/// drawn over the view, which waits for the view to be filled in, is drawn then too, just before. It is seen a step
/// later, unless it is finished and presented sooner by <see cref="PresentWaiting"/>. A graphics card works alongside
/// by itself, and its pictures are presented at once.
/// </summary>
public sealed class FramePresenter(GameWindow window, FrameRenderer renderer)
{
    private bool isWaiting;

    /// <summary>Draws the run as it is now.</summary>
    /// <returns>Whether a picture was presented.</returns>
    public bool Show()
    {
        renderer.Capture();
        var presented = PresentWaiting();
        if (!renderer.Profile.IsOnProcessor)
        {
            renderer.DrawCaptured();
            window.Present();
            return true;
        }

        renderer.StartDrawingCaptured();
        window.Gl.Flush();
        isWaiting = true;
        return presented;
    }

    /// <summary>Finishes the picture that is waiting, if there is one, and presents it.</summary>
    /// <returns>Whether there was one.</returns>
    public bool PresentWaiting()
    {
        if (!isWaiting)
            return false;

        renderer.FinishDrawing();
        window.Present();
        isWaiting = false;
        return true;
    }
}
