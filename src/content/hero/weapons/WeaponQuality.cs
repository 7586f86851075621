/*
 * Holds the four fixed weapon qualities and paints the plate shown behind a weapon's icon. The
 * constructor is private, so designs share these instances. A plate is painted pixel by pixel by
 * PaintPlate when first asked for and then kept, while the name is translated again at each read.
 */
namespace Grovara.Content;

/// <summary>A class of weapons: its name, the colour in which that is written, and the plate behind the icon.</summary>
public sealed class WeaponQuality
{
    public static readonly WeaponQuality Common = new("common", text: 0x9BE564, center: 0xD5F2B0, edge: 0x62B04A);
    public static readonly WeaponQuality Rare = new("rare", text: 0x6CC8FF, center: 0xBDE6FF, edge: 0x3A8CE0);
    public static readonly WeaponQuality Epic = new("epic", text: 0xD79BFF, center: 0xE9C9FF, edge: 0x9450DB);
    public static readonly WeaponQuality Legendary = new("legendary", text: 0xFFC93C, center: 0xFFE9A6, edge: 0xF08A1E);

    private const int PlatePixels = 128;
    private const float CornerRadius = 0.16f;
    private const float RimWidth = 0.04f;
    private const int Rays = 10;

    private readonly string id;
    private readonly Color center;
    private readonly Color edge;

    private WeaponQuality(string id, uint text, uint center, uint edge)
    {
        this.id = id;
        this.center = Color.Hex(center);
        this.edge = Color.Hex(edge);
        TextColor = Color.Hex(text);
    }

    public string Name => Localization.Translate($"weapon_quality_{id}");
    public Color TextColor { get; }
    public Sprite Plate => field ??= Sprite.FromPixels(PlatePixels, PlatePixels, PaintPlate);

    /// <summary>A rounded square with a dark rim, lit by rays from its middle.</summary>
    private Color PaintPlate(Vector2 uv)
    {
        var point = uv - new Vector2(0.5f);
        // Positive inside the rounded square, 0 on its outline, negative outside. The middle of a
        // side gives 0.16 - 0.16 = 0; the corner of the picture gives 0.16 - 0.226 = -0.066 and so
        // stays transparent.
        var depth = CornerRadius - Vector2.Max(Vector2.Abs(point) - new Vector2(0.5f - CornerRadius), Vector2.Zero).Length();
        // The factor 4 with the clamp flattens the sine into rays with short soft edges. Rays must
        // be whole, or a seam would show where the angle jumps from pi to -pi.
        var ray = Math.Clamp(MathF.Sin(MathF.Atan2(point.Y, point.X) * Rays) * 4, -1, 1);
        // A ray of 1 reaches the edge colour sooner: at 0.25 from the middle the blend is 0.48,
        // against 0.37 for a ray of -1.
        var face = Color.Lerp(center, edge, Math.Clamp(point.Length() * (1.7f + 0.22f * ray), 0, 1));
        var rim = Color.Lerp(edge, Color.Black, 0.3f);
        return Color.Lerp(rim, face, Coverage(depth - RimWidth)) with { A = Coverage(depth) };

        // Fades over one pixel, from 0 at the border to 1 at 1/128 inside it, which smooths the
        // outline and the rim.
        static float Coverage(float distance) => Math.Clamp(distance * PlatePixels, 0, 1);
    }
}
