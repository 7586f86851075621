/*
 * Records a part's parent and local pose through Of, so that ApplyTo can hang it back in the same
 * place.
 */
namespace GrovaraGame;

/// <summary>Where a part sits in its tree.</summary>
public readonly record struct DefaultTreePartTransform(
    Transform? parent, Vector3 localPosition, Quaternion localRotation, Vector3 localScale)
{
    public static DefaultTreePartTransform Of(Transform part) =>
        new(part.Parent, part.LocalPosition, part.LocalRotation, part.LocalScale);

    public void ApplyTo(Transform part)
    {
        // The world pose need not survive, since the local values below replace it.
        part.SetParent(parent, keepWorldPose: false);
        part.LocalPosition = localPosition;
        part.LocalRotation = localRotation;
        part.LocalScale = localScale;
    }
}
