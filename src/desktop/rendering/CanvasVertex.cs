using System.Runtime.InteropServices;

namespace Grovara.Desktop;

/// <summary>One corner of a <see cref="CanvasQuad"/>, laid out as canvas.vert reads it: eight inputs of four floats.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct CanvasVertex
{
    public const int Inputs = 8;

    public Vector2 Pixel;
    public Vector2 Uv;

    /// <summary>From the quad's centre, in its own units.</summary>
    public Vector2 Point;
    public Vector2 HalfSize;

    public Color Color;
    public Color BorderColor;
    public Color LipColor;

    /// <summary>
    /// A panel's corner radius, border and lip, or a glyph's weight and spread; then the width of the edge's fade.
    /// </summary>
    public Vector4 Shape;

    /// <summary>The kind, the fill, and the fill's amount.</summary>
    public Vector4 Style;

    /// <summary>Left, bottom, right and top, in pixels.</summary>
    public Vector4 Clip;

    /// <summary>Writes the four corners, clockwise from the lower left.</summary>
    public static void Write(in CanvasQuad quad, Span<CanvasVertex> corners)
    {
        var unitsPerPixel = 1 / MathF.Sqrt(MathF.Abs(quad.ToScreen.GetDeterminant()));
        var shared = Shared(quad, unitsPerPixel);

        // A panel's edge fades out half inside its area and half outside.
        var reach = shared.HalfSize + new Vector2(quad.Kind == QuadKind.Panel ? shared.Shape.W / 2 : 0);
        for (var i = 0; i < corners.Length; i++)
        {
            var side = new Vector2(i < 2 ? -1 : 1, i is 0 or 3 ? -1 : 1);
            corners[i] = shared with
            {
                Pixel = Vector2.Transform(quad.Area.Center + side * reach, quad.ToScreen),
                Uv = quad.Uv.Center + side * new Vector2(0.5f, -0.5f) * quad.Uv.Size,
                Point = side * reach,
                Color = side.Y < 0 ? quad.LowerColor : quad.Color,
            };
        }
    }

    private static CanvasVertex Shared(in CanvasQuad quad, float unitsPerPixel)
    {
        var spread = Typeface.Spread * quad.FontSize;
        return new CanvasVertex
        {
            HalfSize = quad.Area.Size / 2,
            BorderColor = quad.Border.Color,
            LipColor = quad.Lip.Color,
            Shape = quad.Kind == QuadKind.Glyph
                ? new Vector4(Math.Min(quad.Weight, spread - 0.6f * unitsPerPixel), spread, 0, unitsPerPixel)
                : new Vector4(quad.CornerRadius, quad.Border.Width, quad.Lip.Width, Math.Max(quad.Softness, unitsPerPixel)),
            Style = new Vector4((int)quad.Kind, (int)quad.Fill, quad.FillAmount, 0),
            Clip = new Vector4(quad.Clip.Min, quad.Clip.Max.X, quad.Clip.Max.Y),
        };
    }
}
