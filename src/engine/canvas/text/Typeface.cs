/*
 * Measures an embedded font once and paints its characters into one texture. The constructor fills
 * the glyph and kerning tables, both indexed by a character's place in one string, which IndexOf
 * finds. Measuring also gives each glyph its place in the atlas, so layout needs no pixels; the
 * first read of Atlas paints them into those places.
 */
using static StbTrueTypeSharp.StbTrueType;

namespace Grovara.Engine;

/// <summary>The game's one typeface: measures for layout, and an atlas of distance fields that is sharp at every size.</summary>
public sealed unsafe class Typeface
{
    /// <summary>How far, in font sizes, a distance field reaches past its glyph: the limit for outlines.</summary>
    public const float Spread = (float)Padding / PixelsPerSize;

    /// <summary>The height of a capital letter, in font sizes.</summary>
    public const float CapHeight = 0.727f;

    private const int AtlasWidth = 1024;
    private const int AtlasHeight = 512;
    private const int PixelsPerSize = 48;
    private const int Padding = 8;
    private const byte EdgeValue = 128;

    /// <summary>Outlines eat into the gaps between words, so those are a little wider than designed.</summary>
    private const float ExtraSpace = 0.045f;

    /// <summary>
    /// More characters here, or more pixels per size, take more shelves, which must still fit
    /// within AtlasHeight.
    /// </summary>
    private const string Extras = "×·•–—‘’“”…←↑→↓©°";

    private static readonly Lazy<Typeface> Shared = new(() => new Typeface());

    /// <summary>
    /// Printable ASCII comes first and without gaps, since IndexOf computes those places instead of
    /// searching: 'A' is 65 - 32 = 33, and the extras start at 95.
    /// </summary>
    private readonly string characters = string.Concat(Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code)) + Extras;
    private readonly stbtt_fontinfo font;
    private readonly float pixelScale;
    private readonly Glyph[] glyphs;
    private readonly float[,] kerning;
    private readonly Lazy<Texture> atlas;

    private Typeface()
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream("Typeface.ttf")!;
        var file = new byte[stream.Length];
        stream.ReadExactly(file);
        font = CreateFont(file, 0);
        // The measuring below reads the font and this scale, so both must be set first.
        pixelScale = stbtt_ScaleForMappingEmToPixels(font, PixelsPerSize);
        glyphs = MeasureGlyphs();
        kerning = MeasureKerning();
        atlas = new Lazy<Texture>(PaintAtlas);
    }

    public static Typeface Default => Shared.Value;

    /// <summary>Distance fields, with each glyph's edge at one half. Painted on first use.</summary>
    public Texture Atlas => atlas.Value;

    /// <summary>A character that the typeface lacks is shown as a question mark.</summary>
    public ref readonly Glyph this[char character] => ref glyphs[IndexOf(character)];

    public float Kerning(char left, char right) => kerning[IndexOf(left), IndexOf(right)];

    private int IndexOf(char character)
    {
        var index = character is >= ' ' and <= '~' ? character - ' ' : characters.IndexOf(character);
        return index >= 0 ? index : '?' - ' ';
    }

    private Glyph[] MeasureGlyphs()
    {
        var measured = new Glyph[characters.Length];
        var atlasSize = new Vector2(AtlasWidth, AtlasHeight);
        var corner = Vector2.Zero;
        var shelfHeight = 0f;
        for (var i = 0; i < characters.Length; i++)
        {
            int advance, left, top, right, bottom;
            stbtt_GetCodepointHMetrics(font, characters[i], &advance, null);
            stbtt_GetCodepointBitmapBox(font, characters[i], pixelScale, pixelScale, &left, &top, &right, &bottom);
            // The font's pixel box has y down, so its bottom, negated, becomes the lower edge with
            // y up: a letter standing on the baseline starts at -8, the padding.
            var min = new Vector2(left - Padding, -bottom - Padding);
            var size = left == right ? Vector2.Zero : new Vector2(right - left + 2 * Padding, bottom - top + 2 * Padding);
            // Glyphs are packed in shelves: one that would pass the right edge starts a new shelf
            // below the tallest of the current one.
            if (corner.X + size.X > AtlasWidth)
                (corner, shelfHeight) = (new Vector2(0, corner.Y + shelfHeight), 0);

            measured[i] = new Glyph(advance * pixelScale / PixelsPerSize + (characters[i] == ' ' ? ExtraSpace : 0),
                new Rect(min / PixelsPerSize, size / PixelsPerSize), new Rect(corner / atlasSize, size / atlasSize));
            corner.X += size.X + 1;
            shelfHeight = Math.Max(shelfHeight, size.Y + 1);
        }

        return measured;
    }

    private float[,] MeasureKerning()
    {
        int[] ids = [.. characters.Select(character => stbtt_FindGlyphIndex(font, character))];
        var pairs = new float[ids.Length, ids.Length];
        for (var left = 0; left < ids.Length; left++)
        {
            for (var right = 0; right < ids.Length; right++)
                pairs[left, right] = stbtt_GetGlyphKernAdvance(font, ids[left], ids[right]) * pixelScale / PixelsPerSize;
        }

        return pairs;
    }

    private Texture PaintAtlas()
    {
        var texture = new Texture(AtlasWidth, AtlasHeight, TextureFormat.Alpha);
        // Each glyph writes only inside its own rectangle, which the packing keeps apart from the
        // others, so the order does not matter.
        Parallel.For(0, glyphs.Length, index => PaintGlyph(index, texture.Pixels));
        return texture;
    }

    private void PaintGlyph(int index, byte[] pixels)
    {
        if (glyphs[index].Area.Width == 0)
            return;

        int width, height;
        // A pixel of distance is worth 128 / 8 = 16 levels, so the field falls from 128 at the
        // edge to 0 where the padding ends.
        byte* field = stbtt_GetCodepointSDF(
            font, pixelScale, characters[index], Padding, EdgeValue, (float)EdgeValue / Padding, &width, &height, null, null);
        // Atlas sides that are powers of two make this way back from shares to whole pixels exact;
        // with others the cast could land a pixel short.
        var left = (int)(glyphs[index].Uv.X * AtlasWidth);
        var top = (int)(glyphs[index].Uv.Y * AtlasHeight);
        for (var row = 0; row < height; row++)
            new ReadOnlySpan<byte>(field + row * width, width).CopyTo(pixels.AsSpan((top + row) * AtlasWidth + left));
        // The field is unmanaged memory, released only after its rows are copied.
        stbtt_FreeSDF(field, null);
    }
}
