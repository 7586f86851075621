namespace Grovara.Engine;

/// <summary>One submesh to be drawn at one place, before it is batched.</summary>
internal struct DrawItem
{
    public const int NotMerged = -1;

    public Mesh Mesh;
    public Submesh Submesh;
    public Instance Instance;
    public float Depth;
    public bool LiesFlat;
    public bool IsMirrored;

    /// <summary>Where its vertices begin in the merged geometry, which the passes share.</summary>
    public int FirstMergedVertex;
}
