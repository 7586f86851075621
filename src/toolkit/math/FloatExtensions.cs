/*
 * Works on the magnitude alone and puts the sign back afterwards.
 */
namespace Utilities;

/// <summary>Squares, and clamps that keep the sign.</summary>
public static class FloatExtensions
{
    public static float Sqr(this float value) => value * value;

    public static float ClampMagnitude(this float value, float maxAbsValue) => value.ClampMagnitude(0, maxAbsValue);

    public static float ClampMagnitude(this float value, float minAbsValue, float maxAbsValue)
    {
        var magnitude = MathF.Abs(value).Clamp(minAbsValue, maxAbsValue);
        // Zero counts as positive: with a minimum of 2, 0 gives 2 and -1 gives -2.
        return value < 0 ? -magnitude : magnitude;
    }
}
