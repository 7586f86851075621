namespace Grovara.Content;

/// <summary>The HUD's colours. Its lengths are canvas units, of which the screen always has at least 540 by 960.</summary>
public static class HudTheme
{
    public const float InkWidth = 2.5f;

    /// <summary>Of every outline.</summary>
    public static readonly Color Ink = Color.Hex(0x45260F);

    public static readonly Color Writing = Color.Hex(0x5B3A21);
    public static readonly Color FaintWriting = Color.Hex(0x825D39);
    public static readonly Color GainWriting = Color.Hex(0x2C8518);

    /// <summary>A hollow in a cream panel.</summary>
    public static readonly Color Hollow = Color.Hex(0xF3E1B9);

    /// <summary>Behind what stands straight on the 3D view.</summary>
    public static readonly Color Smoke = Color.Hex(0x2E1B0D, 0.76f);

    /// <summary>Over the whole screen, behind a dialog.</summary>
    public static readonly Color Dusk = Color.Hex(0x14100C, 0.6f);

    public static readonly Color Shadow = Color.Hex(0x14100C, 0.32f);

    public static readonly Finish Cream = new(Color.Hex(0xFFF6E0), Color.Hex(0xDDB877), Shading: 0.02f);
    public static readonly Finish Wood = new(Color.Hex(0xCF9150), Color.Hex(0x8C5628));

    /// <summary>For buying and claiming.</summary>
    public static readonly Finish Green = new(Color.Hex(0x72D83A), Color.Hex(0x3B931F));

    /// <summary>For whatever a video pays for.</summary>
    public static readonly Finish Blue = new(Color.Hex(0x49B5FF), Color.Hex(0x1F72C0));

    /// <summary>For closing.</summary>
    public static readonly Finish Red = new(Color.Hex(0xF75B4A), Color.Hex(0xB02D28));

    public static readonly Finish Gold = new(Color.Hex(0xFFCC3D), Color.Hex(0xD3850F));
    public static readonly Finish Slate = new(Color.Hex(0xAEB6C2), Color.Hex(0x727C8C));
}
