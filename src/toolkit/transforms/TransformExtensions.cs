namespace Utilities;

/// <summary>Searches among a transform's children.</summary>
public static class TransformExtensions
{
    /// <summary>Appends the children on the mask's layers, depth first and parents before their children.</summary>
    public static void FindChildrenByLayerMask(
        this Transform transform, LayerMask layerMask, List<Transform> found, bool findNested = false)
    {
        foreach (var child in transform.Children)
        {
            if (layerMask.IsInMask(child.SceneObject.Layer))
                found.Add(child);
            if (findNested)
                child.FindChildrenByLayerMask(layerMask, found, findNested: true);
        }
    }
}
