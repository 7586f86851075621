namespace Grovara.Content;

/// <summary>The sizes that the chunks, the scenery and the buildings all keep to.</summary>
public static class ForestMeasures
{
    /// <summary>From one rock wall to the other.</summary>
    public const float Width = 20;

    public const float HalfWidth = Width / 2;

    /// <summary>The ground runs on under the rocks.</summary>
    public const float FloorWidth = 28;

    /// <summary>How far the land reaches to either side: past the corners of the home view in a 21:9 window.</summary>
    public const float LandReach = 64;

    /// <summary>A chunk's origin lies half of this above the ground.</summary>
    public const float ChunkHeight = 4;

    /// <summary>Scenery comes in strips of this length, and so do the trees chunks.</summary>
    public const float StripLength = 7;

    public const float ClearingLength = 24;
}
