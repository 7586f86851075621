/*
 * Sets or shifts position, rotation and scale in a single assignment, without starting a routine.
 * Nothing here stops a tween that TransformUtils has started, so an interpolating tween still
 * running on the same value writes over what was set.
 */
namespace Utilities;

/// <summary>Places a component's transform at once.</summary>
public static class ComponentUtils
{
    public static void SetPosition(this Component component, Vector3 position) => component.Transform.Position = position;

    public static void SetPosition(this SceneObject sceneObject, Vector3 position) => sceneObject.Transform.Position = position;

    /// <summary>
    /// Counts from the parent, so the object lands elsewhere in the world when the parent has
    /// moved, turned or been scaled.
    /// </summary>
    public static void SetLocalPosition(this Component component, Vector3 position) =>
        component.Transform.LocalPosition = position;

    public static void SetRotation(this Component component, Quaternion rotation) => component.Transform.Rotation = rotation;

    /// <summary>
    /// The angles become a quaternion first, so this and the overload above end in the same
    /// assignment to the world rotation.
    /// </summary>
    public static void SetRotation(this Component component, Vector3 eulerAngles) => component.SetRotation(eulerAngles.ToEuler());

    public static void SetLocalRotation(this Component component, Quaternion rotation) =>
        component.Transform.LocalRotation = rotation;

    public static void SetLocalScale(this Component component, Vector3 scale) => component.Transform.LocalScale = scale;

    public static void SetLocalScale(this Component component, float scale) => component.SetLocalScale(scale.ToVector3());

    public static void SetScaleX(this Component component, float x) => component.Transform.SetScaleX(x);

    public static void SetScaleY(this Component component, float y) => component.Transform.SetScaleY(y);

    public static void SetScaleZ(this Component component, float z) => component.Transform.SetScaleZ(z);

    /// <summary>
    /// A one-axis tween on Y or Z keeps the new x, because it reads the position afresh at each
    /// step; a tween of the whole position does not, as it interpolates from a start it took once.
    /// </summary>
    public static void SetPositionX(this Component component, float x) => component.Transform.SetPositionX(x);

    public static void SetPositionY(this Component component, float y) => component.Transform.SetPositionY(y);

    public static void SetPositionZ(this Component component, float z) => component.Transform.SetPositionZ(z);

    public static void SetLocalPositionX(this Component component, float x) => component.Transform.SetLocalPositionX(x);

    public static void SetLocalPositionY(this Component component, float y) => component.Transform.SetLocalPositionY(y);

    public static void SetLocalPositionZ(this Component component, float z) => component.Transform.SetLocalPositionZ(z);

    // These take an offset, the tweens of the same names a target. They are no extensions, so that nobody mistakes the two.
    public static void MovePosition(Component component, Vector3 offset) => component.Transform.Position += offset;

    /// <summary>
    /// The offset is added to the world position, so it runs along the world's axis and not the
    /// object's own. An offset of 2 adds (2, 0, 0), which leaves y and z as they are.
    /// </summary>
    public static void MovePositionX(Component component, float offset) => MovePosition(component, Vector3.UnitX * offset);

    public static void MovePositionY(Component component, float offset) => MovePosition(component, Vector3.UnitY * offset);

    public static void MovePositionZ(Component component, float offset) => MovePosition(component, Vector3.UnitZ * offset);
}
