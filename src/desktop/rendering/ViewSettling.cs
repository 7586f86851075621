using Silk.NET.OpenGL;

namespace Grovara.Desktop;

/// <summary>
/// Settles a view drawn with one sample a pixel over the frames that the camera stands still in. Each such frame's
/// picture is blended into the picture settled so far, and each frame that keeps the result has had its view shifted by
/// a different part of a pixel: over a few frames every pixel takes in the colours from all over its area, as four
/// samples a pixel would. Where the settled
/// colour lies outside the colours around the pixel in this frame's picture, something changed there, and it is brought
/// within them; what moves, and letters, are drawn unshifted and taken as this frame draws them, so that what moves
/// leaves no trail. While the camera moves, the edges are only smoothed: fetching each pixel where its point of the world
/// lay the frame before costs the processor more than a quarter of the frame.
/// </summary>
internal sealed class ViewSettling(GL gl, EdgeSmoothing edges)
{
    /// <summary>Frames that take turns with their shifts, which together cover a pixel evenly.</summary>
    private const int Shifts = 8;

    /// <summary>Frames apart that a settled view keeps its picture, once it has taken in every shift.</summary>
    private const int KeepingInterval = 4;

    /// <summary>Of the settled picture, the most that a frame keeps: it takes a tenth of its own.</summary>
    private const float MostKept = 0.9f;

    /// <summary>In world units: far less than a pixel, at any depth that the camera shows.</summary>
    private const float StillReach = 1e-3f;

    private static readonly Vector2[] PixelShifts = MakeShifts();

    private readonly ShaderProgram shader = new(gl, "edges", "SettlesOverFrames");
    private readonly ShaderProgram copier = new(gl, "edges", "CopiesOnly");
    private RenderTarget settled = new(gl, isReadable: true);
    private RenderTarget lastSettled = new(gl, isReadable: true);
    private CameraView lastView;
    private Vector2Int lastSize;
    private long lastFrame = -1;
    private int stillFrames;
    private int keptFrames;
    private bool keeps;
    private bool isRedraw;

    /// <summary>This frame's shift of the view, in clip space.</summary>
    public Vector2 Shift { get; private set; }

    /// <summary>
    /// Starts a frame's view. Only a frame that follows the last drawn, of the same size, with the camera where it was,
    /// settles. A frame drawn again is settled again from the same pictures as the first time.
    /// </summary>
    public void Begin(DrawList list, Vector2Int size)
    {
        isRedraw = list.Frame == lastFrame && size == lastSize;
        if (isRedraw)
            return;

        ref readonly var view = ref list.View;
        var standsStill = list.Frame == lastFrame + 1 && size == lastSize
            && (view.Rotation, view.HalfSize, view.Orthographic, view.Near, view.Far)
            == (lastView.Rotation, lastView.HalfSize, lastView.Orthographic, lastView.Near, lastView.Far)
            && Vector3.Distance(view.Position, lastView.Position) < StillReach;
        stillFrames = standsStill ? stillFrames + 1 : 0;

        // Once every shift has been taken in, the settled picture is kept only every few frames: keeping it costs another
        // pass over the whole view, and in between the view is blended into it straight onto the framebuffer.
        keeps = stillFrames <= Shifts + 1 || stillFrames % KeepingInterval == 0;
        keptFrames = stillFrames == 0 ? 0 : keeps ? keptFrames + 1 : keptFrames;

        // The first frame of a still camera starts the settled picture from its own, unshifted; a frame that keeps
        // nothing of its own is drawn unshifted too.
        Shift = stillFrames > 1 && keeps ? PixelShifts[keptFrames % Shifts] * 2 / new Vector2(size.X, size.Y) : Vector2.Zero;
        (lastView, lastSize, lastFrame) = (view, size, list.Frame);
    }

    /// <summary>Blends the view's picture into the settled one, and draws that into a framebuffer of the view's size.</summary>
    public void Settle(RenderTarget view, uint framebuffer)
    {
        if (stillFrames == 0)
        {
            edges.Copy(view, framebuffer);
            return;
        }

        if (!keeps)
        {
            DrawBlended(view, settled, framebuffer);
            return;
        }

        if (!isRedraw)
            (settled, lastSettled) = (lastSettled, settled);
        settled.Bind(view.Size);
        if (stillFrames == 1)
            edges.Copy(view, settled.Framebuffer);
        else
            DrawBlended(view, lastSettled, settled.Framebuffer);

        copier.Use();
        copier.Set("picture", 0);
        edges.DrawOver(framebuffer, settled);
    }

    private void DrawBlended(RenderTarget view, RenderTarget settledSoFar, uint framebuffer)
    {
        shader.Use();
        shader.Set("picture", 0);
        shader.Set("settled", 1);

        // Until there are frames enough, each takes an even share, so that a still view soon holds the mean of the shifts.
        shader.Set("keptShare", Math.Min((keptFrames - 1f) / keptFrames, MostKept));
        edges.DrawOver(framebuffer, view, settledSoFar);
    }

    /// <summary>
    /// Points of a low-discrepancy sequence over a pixel, in pixels from its middle, moved so that their mean is the middle.
    /// </summary>
    private static Vector2[] MakeShifts()
    {
        var shifts = new Vector2[Shifts];
        for (var i = 0; i < Shifts; i++)
            shifts[i] = new Vector2(RadicalInverse(i + 1, 2), RadicalInverse(i + 1, 3));

        var mean = shifts.Aggregate(Vector2.Zero, (sum, shift) => sum + shift) / Shifts;
        return Array.ConvertAll(shifts, shift => shift - mean);
    }

    private static float RadicalInverse(int index, int radix)
    {
        var (result, scale) = (0f, 1f / radix);
        for (; index > 0; index /= radix, scale /= radix)
            result += index % radix * scale;
        return result;
    }
}
