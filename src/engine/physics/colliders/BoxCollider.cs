namespace Grovara.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override ConvexVolume VolumeAt(Vector3 scale) => ConvexVolume.Box(Size * scale / 2);
}
