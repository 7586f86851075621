namespace Utilities;

/// <summary>Arithmetic on floats, and plane and space geometry. Exact halves round to the even neighbour.</summary>
public static partial class MathUtils
{
    public static float Abs(this float value) => MathF.Abs(value);

    /// <summary>By repeated multiplication; a power of zero or less gives 1.</summary>
    public static float Pow(this float value, int power)
    {
        var result = 1f;
        for (var i = 0; i < power; i++)
            result *= value;

        return result;
    }

    public static float Pow(this float value, float power) => MathF.Pow(value, power);

    public static int FloorToInt(this float value) => (int)MathF.Floor(value);

    public static int RoundToInt(this float value) => (int)MathF.Round(value);

    public static float Round(this float value) => MathF.Round(value);

    public static float Round(this float value, int digits) => (float)Math.Round(value, digits);
}
