/*
 * Holds a colour as four floats and converts it to and from packed integers, vectors and text.
 * Nothing clamps a channel when a colour is made, so products and shading can leave 0..1; Packed
 * enforces the range as it makes bytes. TryParse brings the digits to eight, reads them as one
 * number and splits that for Hex, or else looks the text up as a name.
 */
using System.Globalization;

namespace Grovara.Engine;

/// <summary>An sRGB colour with straight alpha; each channel in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);

    /// <summary>The four channels as bytes, red lowest: the order of a pixel in memory.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public Vector3 Rgb => new(R, G, B);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) => new(
        Scalar.Lerp(from.R, to.R, t), Scalar.Lerp(from.G, to.G, t), Scalar.Lerp(from.B, to.B, t), Scalar.Lerp(from.A, to.A, t));

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or an HTML colour name; the hash sign is optional.</summary>
    public static bool TryParse(string text, out Color color)
    {
        var code = text.Trim().TrimStart('#');
        // Short forms double each digit, so F80 becomes FF8800. A name such as red is doubled too,
        // but then fails as hexadecimal, and the lookup below takes the undoubled code.
        var digits = code.Length is 3 or 4 ? string.Concat(code.Select(digit => $"{digit}{digit}")) : code;
        if (digits.Length == 6)
            digits += "FF";
        if (digits.Length == 8
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba))
        {
            color = Hex(rgba >> 8, (rgba & 0xFF) / 255f);
            return true;
        }

        // An unknown name yields all zeros, so the colour is then clear and the result false. Hex
        // ignores the alpha byte of ToArgb, hence its separate argument.
        var named = System.Drawing.Color.FromName(code);
        color = Hex((uint)named.ToArgb(), named.A / 255f);
        return named is { IsKnownColor: true, IsSystemColor: false };
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above; the alpha stays.</summary>
    public Color Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public Vector4 AsVector4() => new(R, G, B, A);

    /// <summary>
    /// Adding a half before the cut rounds to the nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
