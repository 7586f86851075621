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

    /// <summary>The mesh, copied on first use so that changing it affects this renderer alone.</summary>
    public Mesh OwnMesh => ownMesh is not null && ownMesh == Mesh ? ownMesh : Mesh = ownMesh = Mesh?.Clone() ?? new Mesh();

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected override int Look => HashCode.Combine(Mesh, Mesh?.Version, ShadowMesh, ShadowMesh?.Version);

    protected override void Draw(DrawList list)
    {
        if (Mesh is null)
            return;

        var matrix = Transform.LocalToWorld;
        var materials = SharedMaterials;
        for (var slot = 0; slot < Mesh.SubmeshCount; slot++)
        {
            var surface = SurfaceOf(materials[Math.Min(slot, materials.Count - 1)]);
            list.Add(Mesh, ShadowMesh is null ? surface : surface with { CastsShadow = false }, matrix, slot);
        }

        if (ShadowMesh is not null)
            list.AddCaster(ShadowMesh, SurfaceOf(materials[0]), matrix);
    }
}
