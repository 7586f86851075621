/*
 * Collects the per-frame data behind the draw batches. Clear comes first in a capture; then each
 * pass, as it finishes, calls AddInstance for an instanced item or Merge for a merged one, and
 * reads the current lengths to know where a batch starts. Merged vertices are placed on the
 * processor, so their batches draw with the plain instance.
 */
namespace Grovara.Engine;

/// <summary>What the graphics card is sent anew each frame: the instances, and the small meshes merged into one.</summary>
public sealed class DrawGeometry
{
    /// <summary>The instance with which the merged geometry is drawn.</summary>
    internal const int PlainInstance = 0;

    private readonly ScratchList<Instance> instances = new();
    private readonly ScratchList<Vertex> vertices = new();
    private readonly ScratchList<int> indices = new();

    public ReadOnlySpan<Instance> Instances => instances.Span;

    public ReadOnlySpan<Vertex> MergedVertices => vertices.Span;

    public ReadOnlySpan<int> MergedIndices => indices.Span;

    internal void Clear()
    {
        instances.Clear();
        vertices.Clear();
        indices.Clear();
        // Must come first after clearing, so that it sits at PlainInstance; instanced batches
        // therefore start at 1 or later.
        instances.Add(Instance.Plain);
    }

    internal void AddInstance(in DrawItem item) => instances.Add(item.Instance);

    internal void Merge(ref DrawItem item)
    {
        // The passes share the items, so a second pass that merges one reuses its vertices and
        // appends only indices.
        if (item.FirstMergedVertex == DrawItem.NotMerged)
        {
            item.FirstMergedVertex = vertices.Count;
            Place(item.Mesh.Vertices, item.Instance, vertices.Grow(item.Mesh.Vertices.Length));
        }

        var source = item.Mesh.Indices.Slice(item.Submesh.FirstIndex, item.Submesh.IndexCount);
        var merged = indices.Grow(source.Length);
        for (var i = 0; i < source.Length; i++)
            merged[i] = source[i] + item.FirstMergedVertex;
        // Mirroring flips the winding; reversing the whole run flips it back, as 0 1 2, 0 2 3
        // becomes 3 2 0, 2 1 0.
        if (item.IsMirrored)
            merged.Reverse();
    }

    /// <summary>Does to the vertices what the vertex shader does to those of an instance.</summary>
    private static void Place(ReadOnlySpan<Vertex> source, in Instance instance, Span<Vertex> placed)
    {
        var matrix = instance.Matrix;
        var squaredScale = new Vector3(matrix.X.LengthSquared(), matrix.Y.LengthSquared(), matrix.Z.LengthSquared());
        // The matrix scales the normal again afterwards: at scale 2, a quarter times 2 leaves the
        // half that a normal needs. The floor avoids dividing by zero on a flattened axis.
        var normalScale = Vector3.One / Vector3.Max(squaredScale, new Vector3(1e-12f));
        var paletteTint = new Vector4(instance.PaletteColor, 1) * instance.Tint;
        var (offset, tiling) = (new Vector2(instance.Uv.X, instance.Uv.Y), new Vector2(instance.Uv.Z, instance.Uv.W));

        for (var i = 0; i < source.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            ref var target = ref placed[i];
            target.Position = Vector3.Transform(vertex.Position, matrix);
            target.Normal = Vector3.TransformNormal(vertex.Normal * normalScale, matrix);
            target.Color = Color.From(vertex.Color.AsVector4() * Vector4.Lerp(instance.Tint, paletteTint, vertex.Paletted));
            target.Uv = vertex.Uv * tiling + offset;
            target.Glow = float.MaxNative(vertex.Glow, instance.Glow);
            // The palette colour is already multiplied into Color.
            target.Paletted = 0;
        }
    }
}
