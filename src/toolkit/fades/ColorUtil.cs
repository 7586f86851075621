/*
 * Returns a colour with its alpha replaced, or its channels as a new array in the order red,
 * green, blue, alpha.
 */
namespace Utilities;

/// <summary>A colour's channels.</summary>
public static class ColorUtil
{
    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    public static float[] ToArray(this Color color) => [color.R, color.G, color.B, color.A];
}
