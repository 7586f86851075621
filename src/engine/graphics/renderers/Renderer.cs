namespace Grovara.Engine;

/// <summary>
/// Shows its object in the 3D view while it is enabled. A subclass says where it is and adds its meshes to the draw
/// list; one that overrides <c>OnEnable</c> or <c>OnDisable</c> must call the base.
/// </summary>
public abstract class Renderer : Component
{
    // A renderer whose pose has held for this many frames draws a still shadow, which is kept until it moves again.
    private const int FramesToStandStill = 30;

    // One that stirs slowly is noted as moved only every few frames.
    private const int FramesToStopMoving = 4;

    // One that has come into the scene, as a new chunk's tree does, stands still once it has held its place this long:
    // at 120 frames a second, over two physics steps, by which time a part that was thrown in has moved.
    private const int FramesToStandStillOnArrival = 6;

    // In world units, and in the units of its axes: what rests on the ground trembles by this much in the simulation,
    // and a shadow that far off is not to be seen.
    private const float Stir = 0.002f;

    private static readonly RunLocal<List<Renderer>> EnabledRenderers = new(() => []);

    private Material[] materials;
    private Material? ownMaterial;
    private PropertyBlock? properties;
    private int listIndex;
    private Matrix4x4 settledPose;
    private Bounds settledBounds;
    private int settledLook;
    private bool hasSettled;
    private long movedFrame;
    private int framesToStandStill = FramesToStandStill;
    private bool hasArrived;
    private int keptIn = -1;

    protected Renderer(Material? material = null) => materials = [material ?? Material.Default];

    /// <summary>One material for each submesh. They may be in use elsewhere.</summary>
    public IReadOnlyList<Material> SharedMaterials
    {
        get => materials;
        set => materials = value.Count > 0 ? [.. value] : [Material.Default];
    }

    /// <summary>The material of the first slot. It may be in use elsewhere.</summary>
    public Material SharedMaterial
    {
        get => materials[0];
        set => materials[0] = value;
    }

    /// <summary>The material of the first slot, copied on first use so that changing it affects this renderer alone.</summary>
    public Material Material
    {
        get => ownMaterial == materials[0] ? ownMaterial : Material = materials[0].Clone();
        set => materials[0] = ownMaterial = value;
    }

    public bool CastShadows { get; set; } = true;

    public bool ReceiveShadows { get; set; } = true;

    /// <summary>The box around what it draws, in the world and as of now.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether the main camera sees it as of now, with or without a window.</summary>
    public bool IsVisible => IsActiveAndEnabled
        && Camera.Main is { } camera
        && camera.CullingMask.Contains(SceneObject.Layer)
        && camera.Frustum.Intersects(Bounds);

    /// <summary>Copies the block's values, which then override those of the materials. Null removes them.</summary>
    public void SetPropertyBlock(PropertyBlock? block) => (properties ??= new PropertyBlock()).CopyFrom(block);

    /// <summary>Copies the renderer's overrides into the block.</summary>
    public void GetPropertyBlock(PropertyBlock block) => block.CopyFrom(properties);


    /// <summary>Notes which renderers moved since the last capture, before the kept casters are settled for this one.</summary>
    internal static void NoteMoves()
    {
        var kept = KeptCasterSet.Current;
        foreach (var renderer in EnabledRenderers.Value)
        {
            var hasArrived = renderer.hasArrived;
            renderer.hasArrived = false;
            ref readonly var pose = ref renderer.Transform.LocalToWorld;
            var look = renderer.WholeLook();
            if (renderer.hasSettled && look == renderer.settledLook && IsNear(pose, renderer.settledPose))
                continue;

            // The kept map shows it where it settled.
            if (renderer.keptIn == kept.Generation)
                kept.Lose(renderer.settledBounds);
            (renderer.settledPose, renderer.settledBounds, renderer.settledLook) = (pose, renderer.Bounds, look);
            (renderer.hasSettled, renderer.movedFrame) = (true, Time.Frame);
            renderer.framesToStandStill = hasArrived ? FramesToStandStillOnArrival : FramesToStandStill;
        }
    }

    internal static void DrawAll(DrawList list)
    {
        var kept = KeptCasterSet.Current;
        foreach (var renderer in EnabledRenderers.Value)
        {
            var layer = renderer.SceneObject.Layer;
            if (!list.Shows(layer))
                continue;

            var bounds = renderer.Bounds;
            var standsStill = renderer.CastShadows && renderer.HoldsStill
                && Time.Frame - renderer.movedFrame >= renderer.framesToStandStill && kept.MayKeep(bounds);
            if (standsStill && kept.IsRenewing)
                renderer.keptIn = kept.Generation;
            var stillness = renderer.keptIn == kept.Generation ? Stillness.Kept : standsStill ? Stillness.Waiting : Stillness.Moving;
            var moves = !renderer.HoldsStill || Time.Frame - renderer.movedFrame < FramesToStopMoving;
            if (list.Begin(bounds, renderer.CastShadows, layer, stillness, moves))
                renderer.Draw(list);
        }
    }

    /// <summary>Whether what it draws stays the same while its pose does. One that is remade every frame says no.</summary>
    protected virtual bool HoldsStill => true;

    /// <summary>Changes when what it draws does, whatever its pose.</summary>
    protected virtual int Look => 0;

    /// <summary>Called at each capture that has the renderer or its shadow in view. It must not change the scene.</summary>
    protected abstract void Draw(DrawList list);

    // What the shadow of it depends on beside its pose: what it draws, with which materials, and whether it casts.
    private int WholeLook()
    {
        var look = HashCode.Combine(Look, CastShadows);
        foreach (var material in materials)
            look = HashCode.Combine(look, material);
        return look;
    }

    private static bool IsNear(in Matrix4x4 pose, in Matrix4x4 settled)
    {
        var stir = Vector4.Max(
            Vector4.Max(Vector4.Abs(pose.X - settled.X), Vector4.Abs(pose.Y - settled.Y)),
            Vector4.Max(Vector4.Abs(pose.Z - settled.Z), Vector4.Abs(pose.W - settled.W)));
        return MathF.Max(MathF.Max(stir.X, stir.Y), MathF.Max(stir.Z, stir.W)) <= Stir;
    }

    protected Surface SurfaceOf(Material material) => new(material, properties, CastShadows, ReceiveShadows);

    // One that comes back waits for the next renewal: the kept map may have been drawn while it was away.
    protected override void OnEnable()
    {
        keptIn = -1;
        hasArrived = true;
        var enabled = EnabledRenderers.Value;
        listIndex = enabled.Count;
        enabled.Add(this);
    }

    protected override void OnDisable()
    {
        if (keptIn == KeptCasterSet.Current.Generation)
            KeptCasterSet.Current.Lose(Bounds);
        var enabled = EnabledRenderers.Value;
        enabled[listIndex] = enabled[^1];
        enabled[listIndex].listIndex = listIndex;
        enabled.RemoveAt(enabled.Count - 1);
    }
}
