/*
 * Replaces a single axis of a transform's scale, world position or local position, and also
 * re-parents, scales and climbs to the root. Each axis setter reads the whole vector, swaps one
 * component and assigns the result back through the property. Nothing is kept between calls, so
 * setting two axes takes two reads and two writes.
 */
namespace Utilities;

public static partial class TransformUtils
{
    /// <summary>
    /// A null parent passes a null transform on, while the component itself must exist because its
    /// transform is read first.
    /// </summary>
    public static void SetParent(this Component component, Component? parent, bool keepWorldPosition = true) =>
        component.Transform.SetParent(parent?.Transform, keepWorldPosition);

    public static void SetScaleX(this Transform transform, float x) => transform.LocalScale = transform.LocalScale.SetX(x);

    public static void SetScaleY(this Transform transform, float y) => transform.LocalScale = transform.LocalScale.SetY(y);

    public static void SetScaleZ(this Transform transform, float z) => transform.LocalScale = transform.LocalScale.SetZ(z);

    public static void SetPositionX(this Transform transform, float x) => transform.Position = transform.Position.SetX(x);

    public static void SetPositionY(this Transform transform, float y) => transform.Position = transform.Position.SetY(y);

    public static void SetPositionZ(this Transform transform, float z) => transform.Position = transform.Position.SetZ(z);

    /// <summary>
    /// Measured from the parent: under an unturned, unscaled parent at x 10, a local x of 3 is a
    /// world x of 13.
    /// </summary>
    public static void SetLocalPositionX(this Transform transform, float x) =>
        transform.LocalPosition = transform.LocalPosition.SetX(x);

    public static void SetLocalPositionY(this Transform transform, float y) =>
        transform.LocalPosition = transform.LocalPosition.SetY(y);

    public static void SetLocalPositionZ(this Transform transform, float z) =>
        transform.LocalPosition = transform.LocalPosition.SetZ(z);

    /// <summary>Sets the scale in the world. No axis of the present local scale may be zero.</summary>
    public static void SetLossyScale(this Transform transform, Vector3 scale) =>
        transform.LocalScale = scale.ScaleInverse(transform.WorldScale.ScaleInverse(transform.LocalScale));

    /// <summary>The topmost parent, or the transform itself when it has none.</summary>
    public static Transform FindRootParent(this Transform transform) => transform.Root;
}
