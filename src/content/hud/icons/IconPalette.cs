/*
 * Holds the colours that Icons and Symbols paint with, so a change here reaches each picture that
 * uses the name.
 */
namespace Grovara.Content;

/// <summary>The colours of the painted icons.</summary>
internal static class IconPalette
{
    /// <summary>
    /// Above 1, where the hex colours stop: IconArt shades each coat, with a light of only 0.96 at
    /// the middle of the sheet.
    /// </summary>
    public static readonly Color Chalk = new(1.06f, 1.06f, 1.06f);
    public static readonly Color Paper = Color.Hex(0xFFFBEF);
    public static readonly Color Gold = Color.Hex(0xFFD23A);
    public static readonly Color DeepGold = Color.Hex(0xF29E16);
    public static readonly Color PaleGold = Color.Hex(0xFFF3B0);
    public static readonly Color Steel = Color.Hex(0xBCCBDA);
    public static readonly Color DeepSteel = Color.Hex(0x7F93AB);
    public static readonly Color Timber = Color.Hex(0xB9743A);
    public static readonly Color Sapwood = Color.Hex(0xF7D69A);
    public static readonly Color Berry = Color.Hex(0xF0503F);
    public static readonly Color Leaf = Color.Hex(0x62C93A);
    public static readonly Color DeepLeaf = Color.Hex(0x2F9E50);
    public static readonly Color Sky = Color.Hex(0x4DB4F7);
}
