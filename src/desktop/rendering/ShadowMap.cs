using Silk.NET.OpenGL;

namespace Grovara.Desktop;

/// <summary>The depths of the sun's view, and where they were drawn from.</summary>
internal sealed class ShadowMap
{
    // Of the map, beyond which drawing the areas drawn over again costs a software renderer more than copying all of
    // it between framebuffers.
    private const float MostRestoredShare = 0.3f;

    // In texels: a triangle fills the texels whose centres it covers, all within the box around it.
    private const float AreaMargin = 1;

    private readonly GL gl;
    private readonly GpuTexture depths;
    private readonly uint framebuffer;
    private readonly uint side;
    private ShadowMap? copied;
    private int copiedDrawing;
    private int drawing;
    private Rect[] drawnOver = new Rect[16];
    private int drawnOverCount;
    private float drawnOverShare;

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
        (copied, drawing) = (null, drawing + 1);
    }

    /// <summary>
    /// Directs drawing here, filled with a copy of another map of its size, whose view it takes on. Where it holds a
    /// copy of that map as it is still, only the areas drawn over since are drawn from it again; else all of it is
    /// copied between framebuffers, which a software renderer does at once, once the other map is filled in.
    /// </summary>
    public void BeginDrawing(ShadowMap start, ShadowCopy copy)
    {
        if (copied == start && copiedDrawing == start.drawing && drawnOverShare <= MostRestoredShare)
        {
            Target();
            copy.Draw(start.depths, drawnOver.AsSpan(0, drawnOverCount));
        }
        else
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, start.framebuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
            var end = (int)side;
            gl.BlitFramebuffer(0, 0, end, end, 0, 0, end, end, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
            Target();
        }

        (View, CameraPosition, KeptSet) = (start.View, start.CameraPosition, start.KeptSet);
        (copied, copiedDrawing, drawing) = (start, start.drawing, drawing + 1);
        (drawnOverCount, drawnOverShare) = (0, 0);
    }

    /// <summary>Notes where casters drawn here since it began lie, boxes offset from the list's camera.</summary>
    public void NoteDrawnOver(ReadOnlySpan<Bounds> boxes, DrawList list)
    {
        var toClip = OffsetToClip(list);
        var margin = new Vector2(2 * AreaMargin / side);
        foreach (ref readonly var box in boxes)
        {
            // The sun's view is parallel: the corners of a box carried over lie within the box that it carries over to.
            var drawn = box.Transformed(toClip);
            var min = Vector2.Max(new Vector2(drawn.Min.X, drawn.Min.Y) - margin, -Vector2.One);
            var max = Vector2.Min(new Vector2(drawn.Max.X, drawn.Max.Y) + margin, Vector2.One);
            if (min.X >= max.X || min.Y >= max.Y)
                continue;

            if (drawnOverCount == drawnOver.Length)
                Array.Resize(ref drawnOver, drawnOver.Length * 2);
            drawnOver[drawnOverCount++] = Rect.FromMinMax(min, max);
            drawnOverShare += (max.X - min.X) * (max.Y - min.Y) / 4;
        }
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
