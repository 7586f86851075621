/*
 * Adds degree-based construction, comparison and reading of angles to Quaternion, without any
 * state. Degrees become radians on the way in, and EulerAngles turns them back on the way out.
 * Directions need not have length 1. LookRotation hands the case that its axes cannot settle to
 * FromTo, which in turn leaves opposite directions to AngleAxis.
 */
namespace Grovara.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; in <c>a * b</c>, b is applied first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) => Quaternion.Euler(new Vector3(x, y, z));

        public static Quaternion Euler(Vector3 degrees)
        {
            var radians = degrees * Scalar.DegreesToRadians;
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized is var unit && unit == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.DegreesToRadians);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>Turns +z to <paramref name="forward"/>, and +y as near to <paramref name="up"/> as it can.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            // The cross product vanishes when forward is parallel to up or either is zero. FromTo
            // then still turns +z to forward, and gives no turn for a zero forward.
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            // The rows are where +x, +y and +z end up, because vectors are multiplied from the
            // left.
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(from, to);
            // Normalizing the cross product with 1 + cosine halves the angle: at 90 degrees both
            // parts have length 1 and become 0.707, the sine and cosine of 45. Near opposite
            // directions both shrink to nothing, so those need an axis chosen below.
            if (cosine > -0.999999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));

            var notParallel = MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Forward;
            return Quaternion.AngleAxis(180, Vector3.Cross(from, notParallel));
        }

        public static float Angle(Quaternion a, Quaternion b)
        {
            // A quaternion and its negative are the same rotation; dropping the sign of W keeps
            // the angle in 0..180.
            var turn = Quaternion.Conjugate(a) * b;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.RadiansToDegrees;
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);
                // Looking straight up or down, y and z turn about the same line, so z is set to 0
                // and y takes the whole turn. Otherwise pitch stays within 90 degrees of level:
                // Euler(100, 0, 0) reads back as about (80, 180, 180), the same rotation.
                var radians = level > 1e-4f
                    ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
                return new Vector3(WrappedDegrees(radians.X), WrappedDegrees(radians.Y), WrappedDegrees(radians.Z));
            }
        }
    }

    // Rounding noise just below zero must not come out as 360.
    private static float WrappedDegrees(float radians) =>
        radians * Scalar.RadiansToDegrees is var degrees && degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
}
