/*
 * Holds what one mesh needs to be drawn and tells listeners when its drawing state changes. On
 * creation it sets up MeshDrawer and then raises MeshDataInit, which is how the drawer learns of
 * it; on destruction it has the drawer forget it. Position, Rotation and LocalScale work on the
 * transform or on the fields kept here, as OverrideTransform decides. The drawer reads mesh and
 * material anew for each draw, so changing those raises no event.
 */
namespace Addons.Modules;

/// <summary>A mesh that <see cref="MeshDrawer"/> draws without a renderer, at its object's pose or at one of its own.</summary>
public sealed class MeshData : TransformBehaviour
{
    private static readonly RunLocal<Action<MeshData>?> InitHandlers = new();

    public required Mesh mesh;
    public Material material = Material.Default;
    public bool castShadows = true;
    public bool receiveShadows = true;
    public LightProbeUsage lightProbeUsage;

    private bool interpolate;
    private bool enabled = true;
    private Vector3 overridePosition;
    private Vector3 overrideLocalScale;
    private Quaternion overrideRotation;
    private bool overrideTransform;

    /// <summary>Raised for each one that is created.</summary>
    public static event Action<MeshData>? MeshDataInit
    {
        add => InitHandlers.Value += value;
        remove => InitHandlers.Value -= value;
    }

    public event Action<MeshData, bool>? ActiveStateChanged;
    public event Action<MeshData, bool>? InterpolateStateChanged;

    public Mesh Mesh => mesh;
    public Material Material => material;
    public bool CastShadows => castShadows;
    public bool ReceiveShadows => receiveShadows;
    public LightProbeUsage LightProbeUsage => lightProbeUsage;
    public Component? LightProbeProxyVolume => null;
    public int Layer => SceneObject.Layer;
    public PropertyBlock? PropertyBlock { get; set; }

    /// <summary>Whether it is drawn. This flag alone decides, not the component's switch or the object's.</summary>
    public new bool Enabled
    {
        get => enabled;
        set => Switch(ref enabled, value, ActiveStateChanged);
    }

    /// <summary>It is drawn between its poses at the last two physics steps.</summary>
    public bool Interpolate
    {
        get => interpolate;
        set => Switch(ref interpolate, value, InterpolateStateChanged);
    }

    /// <summary>The pose is held here and the transform is left alone. Each switch hands the pose over.</summary>
    public bool OverrideTransform
    {
        get => overrideTransform;
        set
        {
            if (overrideTransform == value)
                return;

            // The pose is read before the flag flips and written after it, so the same three
            // properties read from the old store and write to the new one. Flipped first, a first
            // override would start from the unset fields here, with a scale of zero.
            var pose = (Position, Rotation, LocalScale);
            overrideTransform = value;
            (Position, Rotation, LocalScale) = pose;
        }
    }

    public override Vector3 Position
    {
        get => overrideTransform ? overridePosition : base.Position;
        set
        {
            if (overrideTransform)
                overridePosition = value;
            else
                base.Position = value;
        }
    }

    public override Quaternion Rotation
    {
        get => overrideTransform ? overrideRotation : base.Rotation;
        set
        {
            if (overrideTransform)
                overrideRotation = value;
            else
                base.Rotation = value;
        }
    }

    public override Vector3 LocalScale
    {
        get => overrideTransform ? overrideLocalScale : base.LocalScale;
        set
        {
            if (overrideTransform)
                overrideLocalScale = value;
            else
                base.LocalScale = value;
        }
    }

    public Matrix4x4 LocalToWorldMatrix =>
        overrideTransform ? MatrixAt(overridePosition, overrideRotation) : Transform.LocalToWorld;

    public void SetPropertyBlock(PropertyBlock? block) => PropertyBlock = block;

    /// <summary>
    /// Scale applies first, then rotation, then translation, since these matrices combine from left
    /// to right. The scale comes from the property, so an override counts here too, and it is not
    /// blended between physics steps.
    /// </summary>
    internal Matrix4x4 MatrixAt(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    protected override void OnCreate()
    {
        // The drawer has to subscribe before the event is raised, or the first MeshData of a run
        // would be announced without it and stay undrawn.
        MeshDrawer.Initialize();
        InitHandlers.Value?.Invoke(this);
    }

    protected override void OnDestroy() => MeshDrawer.Forget(this);

    /// <summary>
    /// The flag is set before the event, so a handler that reads the property sees the new value.
    /// Setting an equal value raises nothing, which keeps the drawer from subscribing twice to one
    /// object.
    /// </summary>
    private void Switch(ref bool flag, bool value, Action<MeshData, bool>? changed)
    {
        if (flag == value)
            return;

        flag = value;
        changed?.Invoke(this, value);
    }
}
