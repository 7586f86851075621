namespace GrovaraGame;

/// <summary>The ground under a trees chunk: one unit in size, stretched to fit by the chunk that takes it.</summary>
public sealed class ChunkFloor : TransformBehaviour
{
    public required List<MeshRenderer> groundRenderers;

    public void SetMaterial(Material material)
    {
        foreach (var ground in groundRenderers)
            ground.SharedMaterial = material;
    }
}
