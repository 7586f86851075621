using Grovara.Desktop;

namespace Grovara.Tests;

/// <summary>A stage drawn in a hidden window of 270 by 480 pixels, and where its photographs show what.</summary>
public abstract class StageInAWindow : IDisposable
{
    protected static readonly Color Grass = Color.Hex(0x80C050);

    protected StageInAWindow()
    {
        Renderer = new FrameRenderer(Window);
        Screen.Resize(270, 480);
    }

    protected Stage Stage { get; } = new();

    protected GameWindow Window { get; } = new(hidden: true);

    protected FrameRenderer Renderer { get; }

    /// <summary>The last one taken.</summary>
    protected Texture Picture { get; private set; } = null!;

    public virtual void Dispose()
    {
        Window.Dispose();
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Texture Photograph(FrameRenderer? renderer = null) => Picture = (renderer ?? Renderer).Photograph();

    /// <summary>The colour of a point of the world in a picture, the last one taken by default.</summary>
    protected Color ColorAt(Vector3 point, Texture? picture = null)
    {
        var (pixel, seen) = (Stage.Camera.WorldToScreen(point), picture ?? Picture);
        return seen[(int)pixel.X, seen.Height - 1 - (int)pixel.Y];
    }

    protected void AssertShows(Color expected, Vector3 point) =>
        Assert.True(Vector4.Distance(expected.AsVector4(), ColorAt(point).AsVector4()) < 0.08f, $"{ColorAt(point)} at {point}");
}
