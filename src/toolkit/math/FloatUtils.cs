namespace Utilities;

/// <summary>Tests on floats. Nearness is strict: a difference equal to the error is not near.</summary>
public static class FloatUtils
{
    public const float DefaultError = 0.001f;

    public static bool IsNear(this float value, float other, float error = DefaultError) => MathF.Abs(value - other) < error;

    public static bool IsNearZero(this float value, float error = DefaultError) => MathF.Abs(value) < error;

    public static bool IsNaN(this float value) => float.IsNaN(value);

    public static bool IsInfinity(this float value) => float.IsInfinity(value);

    public static bool IsPositiveInfinity(this float value) => float.IsPositiveInfinity(value);

    public static bool IsNegativeInfinity(this float value) => float.IsNegativeInfinity(value);
}
