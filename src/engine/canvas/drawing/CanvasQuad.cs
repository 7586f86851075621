namespace Grovara.Engine;

public enum QuadKind
{
    Panel,
    Picture,
    Glyph,
}

/// <summary>One rectangle of the interface as the window is to draw it. Lengths are in the widget's own units.</summary>
public struct CanvasQuad
{
    public QuadKind Kind;
    public Rect Area;
    public Matrix3x2 ToScreen;

    /// <summary>In screen pixels; nothing is drawn outside it.</summary>
    public Rect Clip;

    public Color Color;

    /// <summary>The colour at the lower edge, which <see cref="Color"/> runs into from the top.</summary>
    public Color LowerColor;

    public float CornerRadius;
    public Edge Border;
    public Edge Lip;

    /// <summary>The width over which a panel's or glyph's edge fades out.</summary>
    public float Softness;

    public ImageFill Fill;
    public float FillAmount;

    /// <summary>Of a picture or a glyph.</summary>
    public Texture? Texture;

    /// <summary>Texture coordinates, whose lowest corner is the top left of the picture.</summary>
    public Rect Uv;

    /// <summary>A glyph's font size.</summary>
    public float FontSize;

    /// <summary>How far a glyph is fattened on every side.</summary>
    public float Weight;
}
