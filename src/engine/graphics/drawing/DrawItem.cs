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

    /// <summary>
    /// For what is drawn over everything: a box in the view, in clip space's x and y, that holds all the pixels it may
    /// cover.
    /// </summary>
    public Rect ScreenArea;

    /// <summary>Where its vertices begin in the merged geometry, which the passes share.</summary>
    public int FirstMergedVertex;
}
