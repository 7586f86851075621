namespace Grovara.Engine;

/// <summary>A sphere. It stays round, and grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override ConvexVolume VolumeAt(Vector3 scale) => ConvexVolume.Sphere(Radius * scale.LongestAxis);
}
