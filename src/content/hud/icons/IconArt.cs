namespace Grovara.Content;

/// <summary>
/// Paints an icon from coloured figures, back to front, on a sheet from -50 to 50. All get the same dark outline.
/// </summary>
public static class IconArt
{
    /// <param name="IsInked">Whether a thin line sets the figure off from those behind it.</param>
    public readonly record struct Coat(Figure Figure, Color Color, bool IsInked);

    private const int Pixels = 128;
    private const float SheetSize = 100;
    private const float OutlineWidth = 5;
    private const float InkWidth = 3;

    public static Coat In(this Figure figure, Color color) => new(figure, color, IsInked: false);

    public static Coat InkedIn(this Figure figure, Color color) => new(figure, color, IsInked: true);

    public static Sprite Paint(params Coat[] coats) => Paint(Pixels, coats);

    public static Sprite Paint(int pixels, params Coat[] coats) => Sprite.FromPixels(pixels, pixels,
        uv => ColorAt(new Vector2(uv.X - 0.5f, 0.5f - uv.Y) * SheetSize, coats, SheetSize / pixels));

    private static Color ColorAt(Vector2 point, Coat[] coats, float pixelSize)
    {
        var light = 0.96f + 0.22f * point.Y / SheetSize;
        var color = HudTheme.Ink;
        var nearest = float.MaxValue;
        foreach (var coat in coats)
        {
            var distance = coat.Figure.Distance(point);
            nearest = Math.Min(nearest, distance);
            if (coat.IsInked)
                color = Color.Lerp(color, HudTheme.Ink, Coverage(distance - InkWidth));
            color = Color.Lerp(color, coat.Color.Shaded(light), Coverage(distance));
        }
        return color.WithAlpha(Coverage(nearest - OutlineWidth));

        float Coverage(float distance) => Scalar.Clamp01(0.5f - distance / pixelSize);
    }
}
