namespace Utilities;

/// <summary>The test with which a contact's listener picks out the layers it cares about.</summary>
public static class LayerMaskExtension
{
    public static bool IsInMask(this LayerMask layerMask, int layer) => layerMask.Contains(layer);
}
