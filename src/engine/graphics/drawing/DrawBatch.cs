namespace Grovara.Engine;

/// <summary>One draw call: a run of indices, drawn once for each of a run of instances.</summary>
/// <param name="Mesh">Null for the frame's merged geometry.</param>
public record struct DrawBatch(Mesh? Mesh, DrawState State, int FirstIndex, int IndexCount, int FirstInstance, int InstanceCount)
{
    public readonly int TriangleCount => IndexCount / 3 * InstanceCount;
}
