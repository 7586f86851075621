/*
 * Works in two passes: the first sums the normals of smooth faces per position cell, the second
 * writes the corners of each slot as one run of indices. The first must finish before the second,
 * because a corner's normal depends on every smooth face that meets there. Both passes share the
 * tables of one welder, which serves a single call.
 */
using System.Runtime.InteropServices;

namespace Grovara.Engine;

/// <summary>Turns loose faces into a mesh: works out the normals, shares equal vertices and sorts by material slot.</summary>
internal sealed class MeshWelder
{
    // Normals are rounded to this many steps, so that the two halves of a flat side share their vertices.
    private const float NormalSteps = 512;

    private readonly Dictionary<(int, int, int), Vector3> smoothNormals = [];
    private readonly Dictionary<Vertex, int> indexOfVertex = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public static Mesh Weld(Face[] faces)
    {
        var welder = new MeshWelder();
        foreach (var face in faces.Where(face => face.IsSmooth))
            welder.GatherNormals(face);

        // Runs up to the highest slot in use: faces in slots 0 and 2 give three submeshes, the
        // middle one empty.
        var submeshes = new Submesh[faces.Length == 0 ? 0 : faces.Max(face => face.Slot) + 1];
        for (var slot = 0; slot < submeshes.Length; slot++)
            submeshes[slot] = welder.AddSubmesh(faces.Where(face => face.Slot == slot));
        return new Mesh(CollectionsMarshal.AsSpan(welder.vertices), CollectionsMarshal.AsSpan(welder.indices), submeshes);
    }

    private void GatherNormals(Face face)
    {
        foreach (var corner in (ReadOnlySpan<Vertex>)[face.A, face.B, face.C])
            CollectionsMarshal.GetValueRefOrAddDefault(smoothNormals, SpatialHash.Cell(corner.Position), out _) += face.Normal;
    }

    private Submesh AddSubmesh(IEnumerable<Face> faces)
    {
        var first = indices.Count;
        foreach (var face in faces)
        {
            foreach (var corner in (ReadOnlySpan<Vertex>)[face.A, face.B, face.C])
                Add(corner with { Normal = Vector3.Round(NormalAt(face, corner) * NormalSteps) / NormalSteps });
        }

        return new Submesh(first, indices.Count - first);
    }

    private Vector3 NormalAt(Face face, Vertex corner)
    {
        var sum = face.IsSmooth ? smoothNormals[SpatialHash.Cell(corner.Position)] : Vector3.Zero;
        // Opposite normals, as on a smooth two-sided leaf, cancel to a sum without direction, so
        // the face's own normal steps in.
        return sum.LengthSquared() > 0.01f ? Vector3.Normalize(sum) : face.Normal;
    }

    private void Add(Vertex vertex)
    {
        if (indexOfVertex.TryAdd(vertex, vertices.Count))
            vertices.Add(vertex);
        indices.Add(indexOfVertex[vertex]);
    }
}
