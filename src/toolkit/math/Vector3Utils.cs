namespace Utilities;

/// <summary>3D vectors. The ground plane is x–z, and angles are degrees.</summary>
public static class Vector3Utils
{
    private const float defaultError = FloatUtils.DefaultError;
    private const float ShortestDirection = 1e-5f;

    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector3 MoveX(this Vector3 v, float distance) => v.SetX(v.X + distance);

    public static Vector3 MoveY(this Vector3 v, float distance) => v.SetY(v.Y + distance);

    public static Vector3 MoveZ(this Vector3 v, float distance) => v.SetZ(v.Z + distance);

    public static Vector3 ScaleInverse(this Vector3 v, Vector3 divisor) => v / divisor;

    public static Vector3 Scaled(this Vector3 v, Vector3 factor) => v * factor;

    public static float[] ToArray(this Vector3 v) => [v.X, v.Y, v.Z];

    public static List<float> ToList(this Vector3 v) => [v.X, v.Y, v.Z];

    public static IEnumerable<float> ToEnumerable(this Vector3 v)
    {
        yield return v.X;
        yield return v.Y;
        yield return v.Z;
    }

    /// <summary>The point on the ground plane: (x, z).</summary>
    public static Vector2 ToVector2(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 ToVector3(this float value) => new(value);

    /// <summary>Takes up to three components; the missing ones are zero.</summary>
    public static Vector3 ToVector3(this IEnumerable<float> components)
    {
        var v = Vector3.Zero;
        foreach (var (axis, component) in components.Index())
            v[axis] = component;

        return v;
    }

    /// <summary>For a length that is already known. A vector too short to have a direction gives zero.</summary>
    public static Vector3 Normalize(Vector3 v, float magnitude) => magnitude > ShortestDirection ? v / magnitude : Vector3.Zero;

    /// <summary>The rotation with these Euler angles.</summary>
    public static Quaternion ToEuler(this Vector3 angles) => Quaternion.Euler(angles);

    public static Vector3 Rotate(this Vector3 v, Vector3 axis, float angle) => Quaternion.AngleAxis(angle, axis) * v;

    public static Vector3 RotateX(this Vector3 v, float angle) => v.Rotate(Vector3.UnitX, angle);

    public static Vector3 RotateY(this Vector3 v, float angle) => v.Rotate(Vector3.UnitY, angle);

    public static Vector3 RotateZ(this Vector3 v, float angle) => v.Rotate(Vector3.UnitZ, angle);

    public static Vector3 XZY(this Vector3 v) => new(v.X, v.Z, v.Y);

    /// <summary>How far the vector reaches along the normal; negative when it points against it.</summary>
    public static float GetMagnitudeProjected(this Vector3 v, Vector3 onNormal) => Vector3.Dot(v, onNormal.Normalized);

    public static bool IsNearZero(this Vector3 v, float error = defaultError) =>
        v.X.IsNearZero(error) && v.Y.IsNearZero(error) && v.Z.IsNearZero(error);

    public static bool AlmostEqual(this Vector3 v, Vector3 other, float error = defaultError) => (v - other).IsNearZero(error);

    public static bool IsInvalid(this Vector3 v) => !Vector3.AllWhereAllBitsSet(Vector3.IsFinite(v));

    public static Vector3 RandomDirection() =>
        new Vector3(Chance.Range(-1, 1), Chance.Range(-1, 1), Chance.Range(-1, 1)).Normalized;

    /// <summary>Tilts the vector in its vertical plane until its angle from up is a multiple of the snap angle.</summary>
    public static Vector3 SnapTo(this Vector3 v, float snapAngle)
    {
        var angle = Vector3.Angle(Vector3.Up, v);
        if (angle < snapAngle / 2)
            return Vector3.Up * v.Length();
        if (angle > 180 - snapAngle / 2)
            return Vector3.Down * v.Length();

        return v.Rotate(Vector3.Cross(Vector3.Up, v), (angle / snapAngle).Round() * snapAngle - angle);
    }

    public static float ValueOfNonZeroAxis(this Vector3 v)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(v[axis]) >= defaultError)
                return v[axis];
        }

        return 0;
    }
}
