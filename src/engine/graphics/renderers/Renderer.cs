namespace Grovara.Engine;

/// <summary>
/// Shows its object in the 3D view while it is enabled. A subclass says where it is and adds its meshes to the draw
/// list; one that overrides <c>OnEnable</c> or <c>OnDisable</c> must call the base.
/// </summary>
public abstract class Renderer : Component
{
    private static readonly RunLocal<List<Renderer>> EnabledRenderers = new(() => []);

    private Material[] materials;
    private Material? ownMaterial;
    private PropertyBlock? properties;
    private int listIndex;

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

    internal static void DrawAll(DrawList list)
    {
        foreach (var renderer in EnabledRenderers.Value)
        {
            if (list.Shows(renderer.SceneObject.Layer) && list.Begin(renderer.Bounds, renderer.CastShadows, renderer.SceneObject.Layer))
                renderer.Draw(list);
        }
    }

    /// <summary>Called at each capture that has the renderer or its shadow in view. It must not change the scene.</summary>
    protected abstract void Draw(DrawList list);

    protected Surface SurfaceOf(Material material) => new(material, properties, CastShadows, ReceiveShadows);

    protected override void OnEnable()
    {
        var enabled = EnabledRenderers.Value;
        listIndex = enabled.Count;
        enabled.Add(this);
    }

    protected override void OnDisable()
    {
        var enabled = EnabledRenderers.Value;
        enabled[listIndex] = enabled[^1];
        enabled[listIndex].listIndex = listIndex;
        enabled.RemoveAt(enabled.Count - 1);
    }
}
