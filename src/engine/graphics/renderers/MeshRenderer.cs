namespace Grovara.Engine;

/// <summary>Shows a mesh, each submesh with the material of its slot, or with the last one where the slots run out.</summary>
public sealed class MeshRenderer : Renderer
{
    private Mesh? ownMesh;

    /// <summary>It may be in use elsewhere.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// Drawn in the mesh's place into the shadows, such as a <see cref="CoarseHull"/> of it: the shadow of something
    /// small and tumbling shows no more. It may be in use elsewhere.
    /// </summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>
    /// Shown in the mesh's place while the mesh would stand fewer than <see cref="CoarseBelowPixels"/> high in the view:
    /// the same thing with fewer triangles. The mesh still casts the shadow, so that it does not change at the switch. It
    /// may be in use elsewhere.
    /// </summary>
    public Mesh? CoarseMesh { get; set; }

    /// <summary>How high the box around the mesh stands in the view, in its pixels, when the coarse mesh takes over.</summary>
    public float CoarseBelowPixels { get; set; }

    /// <summary>The mesh, copied on first use so that changing it affects this renderer alone.</summary>
    public Mesh OwnMesh => ownMesh is not null && ownMesh == Mesh ? ownMesh : Mesh = ownMesh = Mesh?.Clone() ?? new Mesh();

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected override int Look => HashCode.Combine(Mesh, Mesh?.Version, ShadowMesh, ShadowMesh?.Version);

    /// <summary>The mesh that the view shows as of the last capture's camera.</summary>
    public Mesh? ShownMesh(DrawList list) =>
        CoarseMesh is not null && Mesh is not null && list.PixelsHigh(Bounds) < CoarseBelowPixels ? CoarseMesh : Mesh;

    protected override void Draw(DrawList list)
    {
        if (ShownMesh(list) is not { } shown)
            return;

        var matrix = Transform.LocalToWorld;
        var materials = SharedMaterials;
        var castsApart = ShadowMesh is not null || shown != Mesh;
        for (var slot = 0; slot < shown.SubmeshCount; slot++)
            list.Add(shown, castsApart ? SurfaceAt(slot) with { CastsShadow = false } : SurfaceAt(slot), matrix, slot);

        if (ShadowMesh is not null)
        {
            list.AddCaster(ShadowMesh, SurfaceAt(0), matrix);
            return;
        }

        for (var slot = 0; castsApart && slot < Mesh!.SubmeshCount; slot++)
            list.AddCaster(Mesh, SurfaceAt(slot), matrix, slot);

        Surface SurfaceAt(int slot) => SurfaceOf(materials[Math.Min(slot, materials.Count - 1)]);
    }
}
