/*
 * Wraps the rounding calls of Math as stateless extensions, where floor and ceiling follow the
 * number line and not the distance from zero: -1.5 floors to -2 and ceils to -1.
 */
namespace Utilities;

/// <summary>The rounding rules of money. Exact halves go to the even neighbour; integer conversions saturate.</summary>
public static class DoubleUtils
{
    public static float ToFloat(this double value) => (float)value;

    /// <summary>
    /// 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public static double Round(this double value) => Math.Round(value);

    /// <summary>
    /// Math.Round accepts 0 to 15 digits and throws for others.
    /// </summary>
    public static double Round(this double value, int digits) => Math.Round(value, digits);

    public static double RoundToInt(this double value) => (int)Math.Round(value);

    public static double RoundToInt64(this double value) => (long)Math.Round(value);

    public static double Floor(this double value) => Math.Floor(value);

    public static double Ceil(this double value) => Math.Ceiling(value);

    public static int FloorToInt(this double value) => (int)Math.Floor(value);

    public static int CeilToInt(this double value) => (int)Math.Ceiling(value);

    public static long FloorToInt64(this double value) => (long)Math.Floor(value);

    public static long CeilToInt64(this double value) => (long)Math.Ceiling(value);
}
