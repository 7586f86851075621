namespace Grovara.Engine;

/// <summary>A cylinder with round ends. It stays round, and thickens with the larger of the two scales across it.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    /// <summary>The object's axis that it lies along: one of the three unit vectors.</summary>
    public Vector3 Axis { get; set => Change(ref field, Vector3.Abs(value)); } = Vector3.UnitY;

    private protected override ConvexVolume VolumeAt(Vector3 scale)
    {
        var radius = Radius * (scale * (Vector3.One - Axis)).LongestAxis;
        return ConvexVolume.Capsule(Axis * MathF.Max(Height * (scale * Axis).LongestAxis / 2 - radius, 0), radius);
    }
}
