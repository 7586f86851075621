namespace Grovara.Engine;

/// <summary>
/// Text in a widget's rectangle. Links are written <c>&lt;link="id"&gt;…&lt;/link&gt;</c>, and shown underlined.
/// </summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestFontSize = 6;
    private const float UnderlineDepth = 0.17f;
    private const float UnderlineWidth = 0.07f;

    private readonly MarkedText marked = new();
    private readonly TextLayout layout = new();
    private string? text = "";
    private (Vector2 Box, float FontSize, TextAlignment Alignment, bool Wrap, bool Shrink)? arrangedFor;
    private float shownSize;

    public string Text
    {
        get => text ??= marked.Characters.ToString();
        set
        {
            if (value == text)
                return;

            marked.Read(value);
            (text, arrangedFor) = (value, null);
        }
    }

    public float FontSize { get; set; } = 24;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    public Edge Outline { get; set; }

    /// <summary>How far the outline reaches further down, which makes the letters stand out like cut wood.</summary>
    public float Depth { get; set; }

    public bool Wrap { get; set; }

    /// <summary>Lowers the font size until the text fits its rectangle.</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>The room that the text really takes, after wrapping and shrinking.</summary>
    public Vector2 TextSize
    {
        get
        {
            Arrange(Rect.Size);
            return layout.Size * shownSize;
        }
    }

    /// <summary>Sets the text without making a string, for those that change every frame.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(marked.Characters))
            return;

        marked.Read(value);
        (text, arrangedFor) = (null, null);
    }

    /// <summary>The id of the link under a point of the screen, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var area = Rect.Area;
        Arrange(area.Size);
        var point = (Rect.FromScreen(screenPoint) - Origin(area)) / shownSize;
        foreach (var letter in layout.Letters)
        {
            var foot = letter.Pen - new Vector2(0, (TextLayout.LineHeight - Typeface.CapHeight) / 2);
            if (new Rect(foot, new Vector2(Typeface.Default[letter.Character].Advance, TextLayout.LineHeight)).Contains(point))
                return marked.LinkOf(letter.Index);
        }

        return null;
    }

    internal override void Paint(CanvasPainter painter, Rect area)
    {
        Arrange(area.Size);
        var origin = Origin(area);
        if (Outline.Width > 0)
        {
            // Outlines overlap each other, so they fade faster than the letters to keep from showing through.
            var color = Outline.Color.WithAlpha(Outline.Color.A * Color.A * Color.A);
            var shrunk = shownSize / FontSize;
            if (Depth > 0)
                PaintLetters(painter, origin - new Vector2(0, Depth * shrunk), color, Outline.Width * shrunk);
            PaintLetters(painter, origin, color, Outline.Width * shrunk);
        }

        PaintLetters(painter, origin, Color, weight: 0);
    }

    private void PaintLetters(CanvasPainter painter, Vector2 origin, Color color, float weight)
    {
        var quad = new CanvasQuad { Color = color, LowerColor = color, FontSize = shownSize, Weight = weight };
        foreach (var letter in layout.Letters)
        {
            ref readonly var glyph = ref Typeface.Default[letter.Character];
            var pen = origin + letter.Pen * shownSize;
            if (marked.LinkOf(letter.Index) is not null)
            {
                var start = pen - new Vector2(0, UnderlineDepth * shownSize);
                var line = new Rect(start, new Vector2(glyph.Advance, UnderlineWidth) * shownSize);
                painter.Add(quad with { Area = Flat.Grow(line, weight) });
            }

            painter.Add(quad with
            {
                Kind = QuadKind.Glyph,
                Area = new Rect(pen + glyph.Area.Min * shownSize, glyph.Area.Size * shownSize),
                Texture = Typeface.Default.Atlas,
                Uv = glyph.Uv,
            });
        }
    }

    private Vector2 Origin(Rect area) => area.Min + area.Size * TextLayout.PointOf(Alignment);

    private void Arrange(Vector2 box)
    {
        var wanted = (box, FontSize, Alignment, Wrap, ShrinkToFit);
        if (arrangedFor == wanted)
            return;

        arrangedFor = wanted;
        for (shownSize = FontSize; ; shownSize *= ShrinkStep)
        {
            layout.Arrange(marked.Characters, Wrap ? box.X / shownSize : float.PositiveInfinity, Alignment);
            var fits = Vector2.LessThanOrEqualAll(layout.Size * shownSize, box);
            if (fits || !ShrinkToFit || shownSize <= SmallestFontSize)
                return;
        }
    }
}
