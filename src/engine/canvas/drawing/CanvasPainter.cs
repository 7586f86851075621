using System.Runtime.InteropServices;

namespace Grovara.Engine;

/// <summary>Turns the shown graphics into quads, back to front, for the window to draw.</summary>
public sealed class CanvasPainter
{
    private readonly List<CanvasQuad> quads = [];
    private ShownGraphic current;

    /// <summary>The interface as it was last laid out. Valid until the next call.</summary>
    public ReadOnlySpan<CanvasQuad> Paint()
    {
        quads.Clear();
        foreach (ref readonly var shown in CanvasSystem.Current.Shown)
        {
            current = shown;
            if (shown.Graphic.Color.A * shown.Effect.Opacity > 0)
                shown.Graphic.Paint(this, shown.Area);
        }

        return CollectionsMarshal.AsSpan(quads);
    }

    internal void Add(CanvasQuad quad)
    {
        quad.ToScreen = current.Drawn;
        quad.Clip = current.DrawnClip;
        var visible = Flat.Bounds(quad.Area, quad.ToScreen).Intersection(quad.Clip).Size;
        if (!(visible.X * visible.Y > 0))
            return;

        quad.Color = current.Effect.Apply(quad.Color);
        quad.LowerColor = current.Effect.Apply(quad.LowerColor);
        quad.Border = quad.Border with { Color = current.Effect.Apply(quad.Border.Color) };
        quad.Lip = quad.Lip with { Color = current.Effect.Apply(quad.Lip.Color) };
        quads.Add(quad);
    }
}
