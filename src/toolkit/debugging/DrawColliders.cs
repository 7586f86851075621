/*
 * On each debug draw, gathers the object's colliders afresh, drops those that are inactive or
 * excluded, and has a WirePen outline the rest by shape. A collider of a type that the switch does
 * not list draws nothing.
 */
namespace Utilities;

/// <summary>Outlines the boxes, spheres and capsules of its object, as physics sees them, while debug drawing is on.</summary>
public sealed class DrawColliders : Component
{
    public bool AlwaysShowCollider = true;
    public bool IncludeCollidersInChildren = true;
    public Color GizmoColor = Color.Red;

    private readonly List<Collider> colliders = [];

    protected override void OnDrawDebug()
    {
        if (!AlwaysShowCollider)
            return;

        colliders.Clear();
        foreach (var collider in SceneObject.FindAll(colliders))
        {
            if (collider.IsActiveAndEnabled && (IncludeCollidersInChildren || collider.SceneObject == SceneObject))
                Outline(collider, new WirePen(GizmoColor));
        }
    }

    private static void Outline(Collider collider, WirePen pen)
    {
        var place = collider.Transform;
        // The absolute scale keeps sizes positive on a mirrored object.
        var (center, scale) = (place.TransformPoint(collider.Center), Vector3.Abs(place.WorldScale));
        switch (collider)
        {
            case BoxCollider box:
                // The pen wants half sizes: a side of 2 at scale 3 reaches 3 each way from the
                // centre.
                pen.Box(center, box.Size * scale / 2, place.Rotation);
                break;
            case SphereCollider sphere:
                // With no height the capsule's two ends meet, which leaves a sphere.
                pen.Capsule(center, place.Rotation, sphere.Radius * scale.LongestAxis, height: 0);
                break;
            case CapsuleCollider { Axis: var axis } capsule:
                // The axis serves as a mask: for (0, 1, 0) and scale (2, 3, 4), the radius grows
                // by 4 and the height by 3.
                pen.Capsule(center, place.Rotation * Quaternion.FromTo(Vector3.Up, axis),
                    capsule.Radius * (scale * (Vector3.One - axis)).LongestAxis, capsule.Height * (scale * axis).LongestAxis);
                break;
        }
    }
}
