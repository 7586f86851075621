namespace Utilities;

/// <summary>Random and inverse rotations.</summary>
public static class QuaternionUtils
{
    /// <summary>Up to half a turn about each axis.</summary>
    public static Quaternion Random() => (new Vector3(Chance.Value, Chance.Value, Chance.Value) * 180).ToEuler();

    public static Quaternion Inverse(Quaternion rotation) => Quaternion.Inverse(rotation);
}
