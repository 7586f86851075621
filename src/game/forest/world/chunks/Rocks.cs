namespace GrovaraGame;

/// <summary>A group of rocks that takes its material from the zone.</summary>
public sealed class Rocks : TransformBehaviour
{
    public List<MeshRenderer> rocks = [];

    /// <summary>Makes every renderer under this object one of the rocks.</summary>
    public void GetRockRenderers() => rocks = [.. SceneObject.FindAll<MeshRenderer>()];

    public void SetMaterial(Material material)
    {
        foreach (var rock in rocks)
            rock.SharedMaterial = material;
    }
}
