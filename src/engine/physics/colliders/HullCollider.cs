namespace Grovara.Engine;

/// <summary>The convex hull of a set of points, such as a model's corners.</summary>
public sealed class HullCollider : Collider
{
    private Hull? hull;

    /// <summary>In the object's own axes and scale. Colliders given the same array share one hull, so never change it.</summary>
    public required Vector3[] Points
    {
        get;
        set
        {
            hull = null;
            Change(ref field, value);
        }
    }

    internal override Vector3 Middle => Center + Hull.Middle;

    private Hull Hull => hull ??= Hull.Of(Points);

    private protected override ConvexVolume VolumeAt(Vector3 scale) => ConvexVolume.Around(Hull, scale);
}
