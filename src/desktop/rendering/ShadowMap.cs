using Silk.NET.OpenGL;

namespace Grovara.Desktop;

/// <summary>The depths of the sun's view, and where they were drawn from.</summary>
internal sealed class ShadowMap
{
    private readonly GL gl;
    private readonly GpuTexture depths;
    private readonly uint framebuffer;
    private readonly uint side;

    /// <param name="isPrecise">Whether it holds depths as floats, else in sixteen bits.</param>
    public ShadowMap(GL gl, uint side, bool isPrecise)
    {
        this.gl = gl;
        this.side = side;
        depths = new GpuTexture(gl);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        depths.AttachAsShadowMap(side, isPrecise);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>What the map was drawn with; none until it is drawn.</summary>
    public ShadowView? View { get; private set; }

    /// <summary>The camera's place when it was drawn, from which its view measures offsets.</summary>
    public Vector3 CameraPosition { get; private set; }

    /// <summary>Which set of kept casters it shows.</summary>
    public int KeptSet { get; private set; }

    /// <summary>Directs drawing here, cleared, and notes that it now shows the list's casters.</summary>
    public void BeginDrawing(DrawList list)
    {
        Target();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        (View, CameraPosition, KeptSet) = (list.Shadows, list.View.Position, list.KeptSet);
    }

    /// <summary>
    /// Directs drawing here, filled with a copy of another map of its size, whose view it takes on. A
    /// software renderer makes the copy only once the other is filled in.
    /// </summary>
    public void BeginDrawing(ShadowMap start)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, start.framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var end = (int)side;
        gl.BlitFramebuffer(0, 0, end, end, 0, 0, end, end, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        Target();
        (View, CameraPosition, KeptSet) = (start.View, start.CameraPosition, start.KeptSet);
    }

    public void Bind() => depths.Bind();

    /// <summary>Its side in texels and whether it holds depths as floats, read back from OpenGL.</summary>
    public (uint Side, bool HasPreciseDepths) Describe() => depths.Describe() is var (width, isFloat) ? ((uint)width, isFloat) : default;

    /// <summary>From an offset from the camera of this list to the map, where all three axes run from -1 to 1.</summary>
    public Matrix4x4 OffsetToClip(DrawList list) =>
        Matrix4x4.CreateTranslation(list.View.Position - CameraPosition) * View!.Value.OffsetToClip;

    private void Target()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, side, side);
    }
}
