using System.Runtime.InteropServices;

namespace Grovara.Engine;

/// <summary>Breaks a text into lines and places its characters. Lengths are in font sizes, y up.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.25f;

    /// <summary>A character with the start of its baseline, measured from the point that the text is aligned to.</summary>
    public readonly record struct Letter(int Index, char Character, Vector2 Pen);

    private readonly List<Letter> letters = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public Vector2 Size { get; private set; }

    /// <summary>The point of a box that an alignment names, as shares of its width and height.</summary>
    public static Vector2 PointOf(TextAlignment alignment) => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);

    public static float Measure(ReadOnlySpan<char> line)
    {
        var width = 0f;
        for (var i = 0; i < line.Length; i++)
            width += Step(line, i);
        return width;
    }

    /// <summary>Lines break between words only, so one long word can make the text wider than asked.</summary>
    public void Arrange(ReadOnlySpan<char> text, float maxWidth, TextAlignment alignment)
    {
        letters.Clear();
        var point = PointOf(alignment);
        var widest = 0f;
        var lines = 0;
        for (var start = 0; start <= text.Length; lines++)
        {
            var line = FirstLine(text[start..], maxWidth);
            var width = Measure(line);
            var pen = new Vector2(-width * point.X, -(lines + 0.5f) * LineHeight - Typeface.CapHeight / 2);
            for (var i = 0; i < line.Length; i++)
            {
                letters.Add(new Letter(start + i, line[i], pen));
                pen.X += Step(line, i);
            }

            widest = Math.Max(widest, width);
            start += line.Length + 1;
        }

        Size = new Vector2(widest, lines * LineHeight);
        var rise = new Vector2(0, Size.Y * (1 - point.Y));
        foreach (ref var letter in CollectionsMarshal.AsSpan(letters))
            letter = letter with { Pen = letter.Pen + rise };
    }

    private static ReadOnlySpan<char> FirstLine(ReadOnlySpan<char> text, float maxWidth)
    {
        var width = 0f;
        var lastSpace = -1;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return text[..i];

            width += Step(text, i);
            if (text[i] == ' ')
                lastSpace = i;
            else if (width > maxWidth && lastSpace >= 0)
                return text[..lastSpace];
        }

        return text;
    }

    private static float Step(ReadOnlySpan<char> line, int index)
    {
        var typeface = Typeface.Default;
        return typeface[line[index]].Advance + (index + 1 < line.Length ? typeface.Kerning(line[index], line[index + 1]) : 0);
    }
}
