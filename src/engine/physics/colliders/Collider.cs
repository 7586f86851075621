namespace Grovara.Engine;

/// <summary>
/// A convex volume that bodies bump into and queries find. It moves with the nearest <see cref="Engine.Body"/> at or above
/// its object; without one it is wherever its transform puts it.
/// </summary>
public abstract class Collider : Component, IPlacementListener
{
    private ColliderShape? shape;
    private bool wasSwitchedOff;

    private protected Collider()
    {
    }

    /// <summary>A trigger stops nothing, and tells every <see cref="ITriggerListener"/> concerned what it overlaps.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>In the object's own axes and scale.</summary>
    public Vector3 Center { get; set => Change(ref field, value); }

    /// <summary>Of two colliders in contact, the more slippery one decides.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>From 0 to 1. Of two colliders in contact, the bouncier one decides.</summary>
    public float Bounciness { get; set; }

    public Body? Body => SceneObject.FindAbove<Body>();

    /// <summary>The box around the collider in the world, also while it is switched off.</summary>
    public Bounds Bounds
    {
        get
        {
            Volume.Enclose(WorldPose, out var min, out var max);
            return Bounds.FromMinMax(min, max);
        }
    }

    /// <summary>At its size in the world, around the origin of <see cref="WorldPose"/>.</summary>
    internal ConvexVolume Volume => VolumeAt(Transform.WorldScale);

    internal Pose WorldPose => new(Transform.TransformPoint(Middle), Transform.Rotation);

    /// <summary>The middle of the volume, in the object's own axes and scale.</summary>
    internal virtual Vector3 Middle => Center;

    void IPlacementListener.OnLayerChanged() => MarkStale();

    void IPlacementListener.OnAncestryChanged() => MarkStale();

    internal void MarkStale() => shape?.MarkStale();

    protected override void OnCreate() => wasSwitchedOff = !Enabled;

    // A blade that is switched on or off in mid-swing cuts from there or up to there. An object that comes out of a pool
    // or goes back into it is only being carried to its place.
    protected override void OnEnable() => (shape ??= new ColliderShape(this, PhysicsWorld.Current)).Enable(wasSwitchedOff);

    protected override void OnDisable()
    {
        wasSwitchedOff = !Enabled;
        shape!.Disable(wasSwitchedOff);
    }

    private protected abstract ConvexVolume VolumeAt(Vector3 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        MarkStale();
    }
}
