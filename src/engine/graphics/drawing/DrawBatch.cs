namespace Grovara.Engine;

/// <summary>One draw call: a run of indices, drawn once for each of a run of instances.</summary>
/// <param name="Mesh">Null for the frame's merged geometry, whose mirrored items are turned back already.</param>
/// <param name="IsMirrored">Whether the instances are mirror images, whose triangles wind the other way.</param>
public record struct DrawBatch(
    Mesh? Mesh, DrawState State, int FirstIndex, int IndexCount, int FirstInstance, int InstanceCount, bool IsMirrored = false)
{
    public readonly int TriangleCount => IndexCount / 3 * InstanceCount;
}
