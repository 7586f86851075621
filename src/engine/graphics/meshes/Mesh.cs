namespace Grovara.Engine;

/// <summary>
/// Coloured triangles, whose front is where <c>Cross(b - a, c - a)</c> points. A mesh that nobody changes can be
/// shared by all runs; <see cref="Clone"/> one before changing it.
/// </summary>
public sealed class Mesh
{
    private Vertex[] vertices = [];
    private int[] indices = [];
    private Submesh[] submeshes = [];
    private int vertexCount;
    private int indexCount;

    public Mesh()
    {
    }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, ReadOnlySpan<Submesh> submeshes = default) =>
        Set(vertices, indices, submeshes);

    /// <summary>A white unit square around the origin that faces -z and shows a whole texture upright.</summary>
    public static Mesh Quad { get; } = new(
        [
            new(new(-0.5f, -0.5f, 0), -Vector3.UnitZ, Color.White, new(0, 1)),
            new(new(-0.5f, 0.5f, 0), -Vector3.UnitZ, Color.White, new(0, 0)),
            new(new(0.5f, 0.5f, 0), -Vector3.UnitZ, Color.White, new(1, 0)),
            new(new(0.5f, -0.5f, 0), -Vector3.UnitZ, Color.White, new(1, 1)),
        ],
        [0, 1, 2, 0, 2, 3]);

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    public int TriangleCount => indexCount / 3;

    public int SubmeshCount => Math.Max(1, submeshes.Length);

    public Bounds Bounds { get; private set; }

    /// <summary>Rises with every change, so that a copy on the graphics card knows when it is stale.</summary>
    public int Version { get; private set; }

    public Submesh GetSubmesh(int slot) => submeshes.Length == 0 ? new Submesh(0, indexCount) : submeshes[slot];

    /// <summary>Replaces the whole mesh. Without submeshes this allocates only when the mesh outgrows its arrays.</summary>
    public void Set(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices, ReadOnlySpan<Submesh> newSubmeshes = default)
    {
        vertexCount = Store(newVertices, ref vertices);
        indexCount = Store(newIndices, ref indices);
        submeshes = newSubmeshes.ToArray();
        NoteChange();
    }

    public Vector3[] GetPositions() => Array.ConvertAll(vertices[..vertexCount], vertex => vertex.Position);

    /// <summary>Moves the vertices, given in the order of <see cref="GetPositions"/>. The normals stay as they are.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(positions.Length, vertexCount);
        for (var i = 0; i < vertexCount; i++)
            vertices[i].Position = positions[i];
        NoteChange();
    }

    public Mesh Clone() => new(Vertices, Indices, submeshes);

    private static int Store<T>(ReadOnlySpan<T> items, ref T[] store)
    {
        if (store.Length < items.Length)
            store = new T[Math.Max(items.Length, store.Length * 2)];
        items.CopyTo(store);
        return items.Length;
    }

    private void NoteChange()
    {
        var min = vertexCount > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (ref readonly var vertex in Vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        Bounds = Bounds.FromMinMax(min, max);
        Version++;
    }
}
