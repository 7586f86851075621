using Silk.NET.OpenGL;

namespace Grovara.Desktop;

/// <summary>The depths of the sun's view, and where and when they were drawn.</summary>
internal sealed class ShadowMap
{
    private readonly GL gl;
    private readonly GpuTexture depths;
    private readonly uint framebuffer;
    private readonly uint side;

    /// <param name="isFine">Whether it is read by a graphics card, which pays little for precise depths.</param>
    public ShadowMap(GL gl, uint side, bool isFine)
    {
        this.gl = gl;
        this.side = side;
        depths = new GpuTexture(gl);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        depths.AttachAsShadowMap(side, isPrecise: isFine);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>What the map was drawn with; none until it is drawn.</summary>
    public ShadowView? View { get; private set; }

    /// <summary>The camera's place when it was drawn, from which its view measures offsets.</summary>
    public Vector3 CameraPosition { get; private set; }

    /// <summary>The first frame that it is drawn for.</summary>
    public long FirstFrame { get; private set; } = long.MinValue;

    /// <summary>Directs drawing here, cleared, and notes that it now shows the list's casters for that frame on.</summary>
    public void BeginDrawing(DrawList list, long firstFrame)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, side, side);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        (View, CameraPosition, FirstFrame) = (list.Shadows, list.View.Position, firstFrame);
    }

    public void Bind() => depths.Bind();

    /// <summary>From an offset from the camera of this list to the map, where all three axes run from -1 to 1.</summary>
    public Matrix4x4 OffsetToClip(DrawList list) =>
        Matrix4x4.CreateTranslation(list.View.Position - CameraPosition) * View!.Value.OffsetToClip;
}
