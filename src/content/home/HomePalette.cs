namespace Grovara.Content;

/// <summary>The colours of the home's buildings.</summary>
internal static class HomePalette
{
    public static readonly Color Timber = Color.Hex(0x8A5630);
    public static readonly Color Plank = Color.Hex(0xD59A55);
    public static readonly Color FreshWood = Color.Hex(0xF5D79A);
    public static readonly Color Yard = Color.Hex(0xEDD197);
    public static readonly Color YardEdge = Color.Hex(0xD9B777);
    public static readonly Color Linen = Color.Hex(0xFFF6E0);
    public static readonly Color Awning = Color.Hex(0xF7503F);
    public static readonly Color Shingle = Color.Hex(0x3FA3DB);
    public static readonly Color Steel = Color.Hex(0xDCE6F0);
    public static readonly Color Iron = Color.Hex(0x596273);
    public static readonly Color Stone = Color.Hex(0xA9B4C6);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Flame = Color.Hex(0xFF7A26);
    public static readonly Color Skin = Color.Hex(0xFFCFA3);
    public static readonly Color Trousers = Color.Hex(0x43507A);
    public static readonly Color Ink = Color.Hex(0x4A2C17);
}
