namespace Grovara.Engine;

/// <summary>
/// For the engine's components that cache something about where their object stands. Called on disabled ones too.
/// </summary>
internal interface IPlacementListener
{
    void OnLayerChanged()
    {
    }

    /// <summary>The object, or one of its ancestors, has a new parent.</summary>
    void OnAncestryChanged()
    {
    }
}
