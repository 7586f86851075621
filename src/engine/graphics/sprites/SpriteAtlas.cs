/*
 * Hands out a page and a rectangle for each sprite, painting and packing it when it is first asked
 * for and answering from a dictionary afterwards. Packing fills the current row to the right, then
 * opens a row below, then a new page. Full pages are not revisited, but the places given out on
 * them stay valid.
 */
namespace Grovara.Engine;

/// <summary>Packs the run's sprites row by row into a few large textures, so that many can be drawn in one call.</summary>
internal sealed class SpriteAtlas
{
    private const int PageSide = 1024;
    private const int Reductions = 2;

    // Each sprite's edge is repeated this far, so that even the smallest reduction does not mix neighbours.
    private const int Padding = 1 << Reductions;

    private static readonly RunLocal<SpriteAtlas> Current = new(() => new SpriteAtlas());

    private readonly Dictionary<Sprite, (Texture Page, Rect Uv)> places = [];
    private Texture? page;
    private int rowEnd;
    private int rowTop;
    private int rowBottom;

    public static (Texture Page, Rect Uv) Locate(Sprite sprite)
    {
        var atlas = Current.Value;
        if (!atlas.places.TryGetValue(sprite, out var place))
            atlas.places[sprite] = place = atlas.Pack(sprite.Picture);
        return place;
    }

    private (Texture Page, Rect Uv) Pack(Texture picture)
    {
        var (width, height) = (picture.Width + 2 * Padding, picture.Height + 2 * Padding);
        // A picture with a side over 504 pixels serves as its own page, as padding takes it past
        // half a page.
        if (Math.Max(width, height) > PageSide / 2)
            return (picture, new Rect(0, 0, 1, 1));

        // The row must wrap before the page is checked, since wrapping moves rowTop. Icons of 160
        // pixels take 168 with padding, so six fill a row and the seventh starts below the tallest
        // of them.
        if (rowEnd + width > PageSide)
            (rowEnd, rowTop) = (0, rowBottom);
        if (page is null || rowTop + height > PageSide)
            (page, rowEnd, rowTop, rowBottom) = (new Texture(PageSide, PageSide) { Reductions = Reductions }, 0, 0, 0);

        var (left, top) = (rowEnd + Padding, rowTop + Padding);
        Stamp(picture, page, left, top);
        (rowEnd, rowBottom) = (rowEnd + width, Math.Max(rowBottom, rowTop + height));

        const float Texel = 1f / PageSide;
        // The rectangle leaves out the padding.
        return (page, new Rect(left * Texel, top * Texel, picture.Width * Texel, picture.Height * Texel));
    }

    private static void Stamp(Texture picture, Texture page, int left, int top)
    {
        // Runs past the picture on all sides; clamping the source coordinates repeats its border
        // pixels there.
        for (var y = -Padding; y < picture.Height + Padding; y++)
        {
            for (var x = -Padding; x < picture.Width + Padding; x++)
                page[left + x, top + y] = picture[Math.Clamp(x, 0, picture.Width - 1), Math.Clamp(y, 0, picture.Height - 1)];
        }

        page.NoteChange();
    }
}
