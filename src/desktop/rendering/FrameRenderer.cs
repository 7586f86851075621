using Silk.NET.OpenGL;

namespace Grovara.Desktop;

/// <summary>Draws the current run: the 3D view, then the HUD. What it makes on the graphics card goes with the window.</summary>
public sealed class FrameRenderer
{
    private const float LowestRenderScale = 0.25f;

    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly ScenePass scene;
    private readonly CanvasPass canvas;
    private readonly GpuTimer timer;
    private readonly RenderTarget photograph;
    private FrameToFinish? toFinish;

    /// <param name="profile">How finely to draw; by default, as befits the renderer that draws the window.</param>
    public FrameRenderer(GameWindow window, RenderProfile? profile = null)
    {
        gl = window.Gl;
        textures = new TextureCache(gl);
        scene = new ScenePass(gl, textures, profile ?? RenderProfile.For(gl.GetStringS(StringName.Renderer)));
        canvas = new CanvasPass(gl, textures);
        timer = new GpuTimer(gl);
        photograph = new RenderTarget(gl);
    }

    /// <summary>The 3D view of the last frame.</summary>
    public DrawList List { get; } = new();

    /// <summary>In the last frame, shadows and HUD included.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How finely it draws.</summary>
    public RenderProfile Profile => scene.Profile;

    /// <summary>The profile as the view, the shadow map and the shaders were made, as far as OpenGL tells it.</summary>
    public RenderProfile MadeProfile() => scene.Made();

    private static Vector2Int ScreenSize => new(Screen.Width, Screen.Height);

    /// <summary>Tells the current run which graphics card draws it. Call it before the first frame.</summary>
    public void Introduce() => GraphicsCard.Describe(gl.GetStringS(StringName.Renderer), "OpenGL");

    /// <summary>Takes the run as it is now, to be drawn, once a frame that was started is finished.</summary>
    public void Capture()
    {
        // Flushed, a software renderer's threads fill it in while the run is captured.
        if (FinishDrawing())
            gl.Flush();

        List.Capture();
        canvas.Capture();
    }

    /// <summary>Draws what was last captured into the window, ready to be presented.</summary>
    public void DrawCaptured() => DrawInto(RenderTarget.Window);

    /// <summary>
    /// Draws what was last captured into the window up to its view, which a software renderer then fills in: what is
    /// drawn over the view waits for that, and is drawn by <see cref="FinishDrawing"/>, which the next capture or
    /// drawing calls first.
    /// </summary>
    public void StartDrawingCaptured() => StartDrawing(RenderTarget.Window);

    /// <summary>Draws the last frame again, doing all it did, without looking at the scene: the cost of drawing alone.</summary>
    public void Redraw() => DrawInto(RenderTarget.Window, isRepeat: true);

    /// <summary>Draws the run as it is now into a picture of the screen's size, whatever the window's is.</summary>
    public Texture Photograph()
    {
        Capture();
        photograph.Bind(ScreenSize);
        DrawInto(photograph.Framebuffer);

        var picture = new Texture(Screen.Width, Screen.Height);
        var rowLength = picture.Width * 4;
        for (var y = 0; y < picture.Height; y++)
        {
            var row = picture.Pixels.AsSpan((picture.Height - 1 - y) * rowLength, rowLength);
            gl.ReadPixels(0, y, (uint)picture.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, row);
        }

        return picture;
    }

    /// <summary>Draws what is left of a frame that was started, if there is one, ready to be presented.</summary>
    /// <returns>Whether there was one.</returns>
    public bool FinishDrawing()
    {
        if (toFinish is not { } started)
            return false;

        toFinish = null;
        var (framebuffer, size) = started;
        scene.Finish();
        DrawCalls = scene.DrawCalls + canvas.DrawCalls;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        canvas.Draw(new Vector2(size.X, size.Y));
        timer.End();

        textures.EndFrame();
        GraphicsCard.FrameTime = timer.Seconds;
        return true;
    }

    private void DrawInto(uint framebuffer, bool isRepeat = false)
    {
        StartDrawing(framebuffer, isRepeat);
        FinishDrawing();
    }

    private void StartDrawing(uint framebuffer, bool isRepeat = false)
    {
        FinishDrawing();
        timer.Begin();
        scene.Start(List, framebuffer, ScreenSize, Math.Clamp(Screen.RenderScale, LowestRenderScale, 1), isRepeat);
        toFinish = new FrameToFinish(framebuffer, ScreenSize);
    }

    /// <summary>Where a frame that was started is drawn, and at what size.</summary>
    private readonly record struct FrameToFinish(uint Framebuffer, Vector2Int Size);
}
