/*
 * Forwards position, rotation, scale, parent and directions to the component's transform and
 * stores nothing itself, so a read gives the transform's present state. Position, Rotation and
 * LocalScale are virtual and a derived class may redirect them; the other members go to the
 * transform directly and do not pass through such an override. Back, Left and Down are worked out
 * from Forward, Right and Up by negation, for reading and for writing.
 */
namespace Utilities;

/// <summary>The base of components that read or move their own transform.</summary>
public abstract class TransformBehaviour : Component
{
    public virtual Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Vector3 LocalPosition
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    public virtual Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public Quaternion LocalRotation
    {
        get => Transform.LocalRotation;
        set => Transform.LocalRotation = value;
    }

    public virtual Vector3 LocalScale
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    /// <summary>The scale in the world.</summary>
    public Vector3 Scale
    {
        get => Transform.WorldScale;
        set => Transform.SetLossyScale(value);
    }

    /// <summary>Setting it keeps the world position.</summary>
    public Transform? Parent
    {
        get => Transform.Parent;
        set => Transform.SetParent(value);
    }

    public Vector3 Forward
    {
        get => Transform.Forward;
        set => Transform.Forward = value;
    }

    public Vector3 Right
    {
        get => Transform.Right;
        set => Transform.Right = value;
    }

    public Vector3 Up
    {
        get => Transform.Up;
        set => Transform.Up = value;
    }

    public Vector3 Back
    {
        get => -Forward;
        // Negated on the way in as on the way out: setting Back to (0, 0, 1) sets Forward to (0,
        // 0, -1).
        set => Forward = -value;
    }

    public Vector3 Left
    {
        get => -Right;
        set => Right = -value;
    }

    public Vector3 Down
    {
        get => -Up;
        set => Up = -value;
    }

    public static implicit operator Transform(TransformBehaviour behaviour) => behaviour.Transform;
}
