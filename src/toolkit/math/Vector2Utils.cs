/*
 * Builds small vector operations on one another: the setters copy the vector and change one
 * component, and the moves that return a value go through them. Range methods read X as the lower
 * end and Y as the upper. Rotation passes through a Vector3 of height zero and back, and the
 * nearness tests rest on the strict float test of FloatUtils.
 */
namespace Utilities;

/// <summary>2D vectors as points on the ground plane, and as (minimum, maximum) ranges of a tuning value.</summary>
public static class Vector2Utils
{
    private const float defaultError = FloatUtils.DefaultError;

    public static Vector2 SetX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 SetY(this Vector2 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector2 v, float z) => new(v, z);

    /// <summary>
    /// Changes the caller's own variable through the reference, whereas MovedX leaves its input
    /// alone and returns a copy.
    /// </summary>
    public static void MoveX(this ref Vector2 v, float distance) => v.X += distance;

    public static void MoveY(this ref Vector2 v, float distance) => v.Y += distance;

    public static Vector2 MovedX(this Vector2 v, float distance) => v.SetX(v.X + distance);

    public static Vector2 MovedY(this Vector2 v, float distance) => v.SetY(v.Y + distance);

    public static float Lerp(this Vector2 range, float t) => Scalar.Lerp(range.X, range.Y, t);

    /// <summary>
    /// The curve's value at t replaces t as the blend factor.
    /// </summary>
    public static float Lerp(this Vector2 range, float t, Curve curve) => range.Lerp(curve.Evaluate(t));

    public static void Lerp(ref Vector2 from, Vector2 to, float t) => from = from.Lerped(to, t);

    /// <summary>
    /// Clamping t first keeps the result between the two ends, so a t of 1.2 gives the end point.
    /// </summary>
    public static Vector2 Lerped(this Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, t.Clamp01());

    public static float Clamp(this float value, Vector2 range) => value.Clamp(range.X, range.Y);

    public static float Clamp(this float value, float min, float max) => Scalar.Clamp(value, min, max);

    /// <summary>
    /// The sign of the limit does not matter: 3 and -3 both clamp to -3 through 3.
    /// </summary>
    public static float ClampAbs(this float value, float limit) => value.Clamp(-MathF.Abs(limit), MathF.Abs(limit));

    public static float Clamp01(this float value) => Scalar.Clamp01(value);

    public static Vector2 Clamp(this Vector2 v, Vector2 min, Vector2 max) =>
        new(v.X.Clamp(min.X, max.X), v.Y.Clamp(min.Y, max.Y));

    public static Vector2 Abs(this Vector2 v) => Vector2.Abs(v);

    /// <summary>
    /// Divides each axis by its own divisor; a zero there gives infinity or NaN and does not throw.
    /// </summary>
    public static Vector2 ScaleInverse(this Vector2 v, Vector2 divisor) => v / divisor;

    /// <summary>Both ends are possible.</summary>
    public static float Random(this Vector2 range) => Chance.Range(range.X, range.Y);

    /// <summary>
    /// Draws from the given generator, so the result depends on its state and advances it.
    /// </summary>
    public static float Random(this Vector2 range, SeededRandom random) => range.Lerp((float)random.NextDouble());

    /// <summary>The ground-plane point at the given height.</summary>
    public static Vector3 XYXZ(this Vector2 v, float y = 0) => new(v.X, y, v.Y);

    /// <summary>
    /// Each axis is tested alone, so (0.0009, 0.0009) passes at the default error although its
    /// length is about 0.0013.
    /// </summary>
    public static bool IsNearZero(this Vector2 v, float error = defaultError) => v.X.IsNearZero(error) && v.Y.IsNearZero(error);

    public static bool IsNear(this Vector2 v, Vector2 other, float error = defaultError) => (v - other).IsNearZero(error);

    /// <summary>Turns the ground-plane point by a yaw in degrees.</summary>
    public static Vector2 Rotate(this Vector2 v, float angle) => v.XYXZ().RotateY(angle).ToVector2();

    /// <summary>Whether the point lies strictly between the two ends of a segment.</summary>
    public static bool IsLinePoint(this Vector2 point, Vector2 start, Vector2 end, float error = defaultError) =>
        (Vector2.Normalize(point - start) + Vector2.Normalize(point - end)).IsNearZero(error);

    /// <summary>The length of the polyline.</summary>
    public static float GetDistance(this IEnumerable<Vector2> points)
    {
        var length = 0f;
        Vector2? previous = null;
        foreach (var point in points)
        {
            // The first point is measured against itself and adds 0, so (0, 0), (3, 4), (3, 0)
            // gives 0 + 5 + 4 = 9, and an empty or single-point line gives 0.
            length += Vector2.Distance(previous ?? point, point);
            previous = point;
        }

        return length;
    }

    public static bool IsNaN(this Vector2 v) => v.X.IsNaN() || v.Y.IsNaN();

    /// <summary>
    /// X is tried before Y, and an axis below the default error is passed over: (0.0005, 7) gives
    /// 7.
    /// </summary>
    public static float ValueOfNonZeroAxis(this Vector2 v) => v.SetZ(0).ValueOfNonZeroAxis();
}
