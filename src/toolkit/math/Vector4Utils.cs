/*
 * Returns a changed copy from each setter and leaves the input as it was, so the result must be
 * assigned to have an effect.
 */
namespace Utilities;

/// <summary>Component-wise changes to 4D vectors.</summary>
public static class Vector4Utils
{
    public static Vector4 SetX(this Vector4 v, float x) => v with { X = x };

    public static Vector4 SetY(this Vector4 v, float y) => v with { Y = y };

    public static Vector4 SetZ(this Vector4 v, float z) => v with { Z = z };

    public static Vector4 SetW(this Vector4 v, float w) => v with { W = w };

    /// <summary>
    /// A zero in the divisor gives infinity or NaN on that axis only.
    /// </summary>
    public static Vector4 ScaleInverse(this Vector4 v, Vector4 divisor) => v / divisor;

    public static float[] ToArray(this Vector4 v) => [v.X, v.Y, v.Z, v.W];
}
