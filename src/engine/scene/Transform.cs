namespace Grovara.Engine;

/// <summary>An object's place in the hierarchy and in the world. World values are worked out when they are read.</summary>
public sealed class Transform : Component
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private Vector3 scale;
    private int version;
    private bool isStale = true;

    internal Transform()
    {
    }

    /// <summary>
    /// The world pose has changed for the first time since it was last read, also through an ancestor.
    /// Handlers only take note: they neither read nor write a transform.
    /// </summary>
    public event Action? Moved;

    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public Transform Root => Parent?.Root ?? this;

    /// <summary>The place among the parent's children; on a canvas, later ones lie on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Vector3 LocalPosition { get => localPosition; set => Change(ref localPosition, value); }
    public Quaternion LocalRotation { get => localRotation; set => Change(ref localRotation, value); }
    public Vector3 LocalScale { get => localScale; set => Change(ref localScale, value); }
    public Vector3 LocalEulerAngles { get => localRotation.EulerAngles; set => LocalRotation = Quaternion.Euler(value); }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }

    /// <summary>The product of all scales up to the root; only approximate under a turned, unevenly scaled parent.</summary>
    public Vector3 WorldScale => Fresh().scale;

    public Vector3 Forward { get => Rotation * Vector3.Forward; set => Rotation = Quaternion.LookRotation(value); }
    public Vector3 Right { get => Rotation * Vector3.Right; set => Rotation = Quaternion.FromTo(Vector3.Right, value); }
    public Vector3 Up { get => Rotation * Vector3.Up; set => Rotation = Quaternion.FromTo(Vector3.Up, value); }

    public ref readonly Matrix4x4 LocalToWorld => ref Fresh().localToWorld;

    /// <summary>Changes whenever the world pose does: a cheap key for whatever is derived from it.</summary>
    public int Version => Fresh().version;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Divide(
        Quaternion.Conjugate(localRotation) * ((Parent?.InverseTransformPoint(world) ?? world) - localPosition), localScale);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    /// <summary>True for the transform itself too.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent?.IsUnder(this) == true)
            throw new InvalidOperationException($"{SceneObject} cannot be put under itself.");

        var (worldPosition, worldRotation, worldScale) = (Position, Rotation, WorldScale);
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        MarkStale();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (worldPosition, worldRotation,
                Divide(worldScale, parent?.WorldScale ?? Vector3.One));
        SceneObject.NotifyReparented();
    }

    internal void Detach()
    {
        if (Parent?.children.LastIndexOf(this) is >= 0 and var index)
            Parent.children.RemoveAt(index);
        Parent = null;
    }

    // An axis that is scaled to nothing cannot be undone; it is left as it is.
    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), Vector3.One, by);

    private void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (isStale)
            return;

        isStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkStale();
    }

    private Transform Fresh()
    {
        if (isStale)
            Recompute();
        return this;
    }

    private void Recompute()
    {
        localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.Translation = localPosition;
        (rotation, scale) = (localRotation, localScale);
        if (Parent?.Fresh() is { } parent)
        {
            localToWorld *= parent.localToWorld;
            (rotation, scale) = (parent.rotation * rotation, parent.scale * scale);
        }
        isStale = false;
        version++;
    }
}
