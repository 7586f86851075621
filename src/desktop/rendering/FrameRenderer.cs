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

    /// <summary>Takes the run as it is now, to be drawn.</summary>
    public void Capture()
    {
        List.Capture();
        canvas.Capture();
    }

    /// <summary>Draws what was last captured into the window, ready to be presented.</summary>
    public void DrawCaptured() => DrawInto(RenderTarget.Window);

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

    private void DrawInto(uint framebuffer, bool isRepeat = false)
    {
        timer.Begin();
        scene.Draw(List, framebuffer, ScreenSize, Math.Clamp(Screen.RenderScale, LowestRenderScale, 1), isRepeat);
        DrawCalls = scene.DrawCalls + canvas.DrawCalls;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        canvas.Draw(Screen.Size);
        timer.End();

        textures.EndFrame();
        GraphicsCard.FrameTime = timer.Seconds;
    }
}
