/*
 * Holds fixed colours, written as red, green and blue hex pairs, for recipes that import the class
 * with "using static" and name them bare.
 */
namespace Grovara.Content;

/// <summary>The colours of the home's buildings.</summary>
internal static class HomePalette
{
    public static readonly Color Timber = Color.Hex(0x8A5530);
    public static readonly Color Bark = Color.Hex(0x74452A);
    public static readonly Color Plank = Color.Hex(0xC98F52);
    public static readonly Color Sawn = Color.Hex(0xF6DBA0);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Red = Color.Hex(0xF5493D);
    public static readonly Color Blue = Color.Hex(0x3F9FE0);
    public static readonly Color DeepBlue = Color.Hex(0x2C77B8);
    public static readonly Color Green = Color.Hex(0x55B93A);
    public static readonly Color Orange = Color.Hex(0xF08A2C);
    /// <summary>
    /// WeaponShapes has its own Gold, Steel and Iron with other values, here 0xFFCE3A against
    /// 0xFFBE1E there. A file that imports both classes statically can't use those names bare,
    /// because the compiler finds them ambiguous.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFCE3A);
    public static readonly Color Steel = Color.Hex(0xE3EBF2);
    public static readonly Color Iron = Color.Hex(0x4D5566);
    public static readonly Color Stone = Color.Hex(0xA3ACBB);
    public static readonly Color Water = Color.Hex(0x62C8F2);
    public static readonly Color Skin = Color.Hex(0xFFCFA3);
    public static readonly Color Ink = Color.Hex(0x3A2415);

    // Darker than the desert and warmer than the autumn grass, so that the yard stands out in every zone.
    public static readonly Color Earth = Color.Hex(0xDDB074);
    /// <summary>
    /// A darker shade of Earth, with all three channels lower, so the two read as one material.
    /// </summary>
    public static readonly Color EarthEdge = Color.Hex(0xC4935A);
    public static readonly Color Flagstone = Color.Hex(0xF0D3A2);
}
