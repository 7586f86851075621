namespace Grovara.Engine;

/// <summary>Shows a mesh, each submesh with the material of its slot, or with the last one where the slots run out.</summary>
public sealed class MeshRenderer : Renderer
{
    private Mesh? ownMesh;

    /// <summary>It may be in use elsewhere.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>The mesh, copied on first use so that changing it affects this renderer alone.</summary>
    public Mesh OwnMesh => ownMesh is not null && ownMesh == Mesh ? ownMesh : Mesh = ownMesh = Mesh?.Clone() ?? new Mesh();

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected override int Look => HashCode.Combine(Mesh, Mesh?.Version);

    protected override void Draw(DrawList list)
    {
        if (Mesh is null)
            return;

        var matrix = Transform.LocalToWorld;
        var materials = SharedMaterials;
        for (var slot = 0; slot < Mesh.SubmeshCount; slot++)
            list.Add(Mesh, SurfaceOf(materials[Math.Min(slot, materials.Count - 1)]), matrix, slot);
    }
}
