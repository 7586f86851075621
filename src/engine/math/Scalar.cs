namespace Grovara.Engine;

/// <summary>Interpolation and angle arithmetic on plain numbers. Angles are degrees.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts bounds that cross.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Clamps <paramref name="t"/>, and returns exactly <paramref name="to"/> at its end.</summary>
    public static float Lerp(float from, float to, float t) => t >= 1 ? to : from + (to - from) * MathF.Max(t, 0);

    /// <summary>Where <paramref name="value"/> lies between the two, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>Wraps into 0..<paramref name="length"/>, from below too.</summary>
    public static float Repeat(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shortest turn between two angles, in -180..180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>The share of a gap that closes in <paramref name="seconds"/>, the same at any frame rate.</summary>
    public static float Damping(float timeConstant, float seconds) =>
        timeConstant <= 0 ? 1 : 1 - MathF.Exp(-seconds / timeConstant);
}
