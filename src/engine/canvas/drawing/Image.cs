namespace Grovara.Engine;

/// <summary>A sprite fitted into the widget's rectangle or, without one, a rounded panel that fills it.</summary>
public sealed class Image : Graphic
{
    /// <summary>A corner radius that makes any panel a disc or a pill.</summary>
    public const float Round = float.MaxValue;

    public Sprite? Sprite { get; set; }

    /// <summary>An image that exists to show a sprite draws nothing, instead of a panel, while it has none.</summary>
    public bool IsSpriteOnly { get; set; }

    public float CornerRadius { get; set; }

    public Edge Border { get; set; }

    /// <summary>A band along the lower edge, inside the border, that gives the panel thickness.</summary>
    public Edge Lip { get; set; }

    /// <summary>How much darker the panel is at the bottom than at the top, from 0 to 1.</summary>
    public float Shading { get; set; }

    /// <summary>The width over which the panel's edge fades out: for glows and soft shadows.</summary>
    public float Softness { get; set; }

    /// <summary>A soft shadow that falls this far below the panel.</summary>
    public Edge Shadow { get; set; }

    public ImageFill Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    internal override void Paint(CanvasPainter painter, Rect area)
    {
        var quad = new CanvasQuad { Area = area, Color = Color, LowerColor = Color, Fill = Fill, FillAmount = FillAmount };
        if (Sprite is { } sprite)
            PaintSprite(painter, quad, sprite);
        else if (!IsSpriteOnly)
            PaintPanel(painter, quad);
    }

    private static void PaintSprite(CanvasPainter painter, CanvasQuad quad, Sprite sprite)
    {
        var scale = quad.Area.Size / sprite.Size;
        var size = sprite.Size * Math.Min(scale.X, scale.Y);
        var fitted = new Rect(quad.Area.Center - size / 2, size);
        painter.Add(quad with { Kind = QuadKind.Picture, Area = fitted, Texture = sprite.Texture, Uv = sprite.Uv });
    }

    private void PaintPanel(CanvasPainter painter, CanvasQuad quad)
    {
        quad.CornerRadius = Math.Min(CornerRadius, Math.Min(quad.Area.Size.X, quad.Area.Size.Y) / 2);
        if (Shadow.Width > 0)
        {
            painter.Add(quad with
            {
                Area = Flat.Move(quad.Area, new Vector2(0, -Shadow.Width)),
                Softness = 2 * Shadow.Width,
                Color = Faded(Shadow.Color),
                LowerColor = Faded(Shadow.Color),
            });
        }

        painter.Add(quad with
        {
            LowerColor = Color.Shaded(1 - Shading),
            Border = Border with { Color = Faded(Border.Color) },
            Lip = Lip with { Color = Faded(Lip.Color) },
            Softness = Softness,
        });
    }
}
