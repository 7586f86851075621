namespace Grovara.Engine;

/// <summary>What the vector types lack for a left-handed world: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float NegligibleLength = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > NegligibleLength and var length ? vector / length : Vector3.Zero;

        /// <summary>The size of the largest component, whatever its sign: how much a scale stretches a round shape.</summary>
        public float LongestAxis => MathF.Max(MathF.Abs(vector.X), MathF.Max(MathF.Abs(vector.Y), MathF.Abs(vector.Z)));

        /// <summary>The unsigned angle between two directions, in degrees.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Scalar.RadiansToDegrees;

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + Vector3.Normalize(to - from) * maxStep;

        public Vector3 WithMaxLength(float length) => vector.Length() > length ? vector.Normalized * length : vector;
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is > NegligibleLength and var length ? vector / length : Vector2.Zero;

        public Vector2 WithMaxLength(float length) => vector.Length() > length ? vector.Normalized * length : vector;
    }
}
