namespace Utilities;

/// <summary>Reads, tests and sets the layer of an object. A collision's layer is that of its other side.</summary>
public static class LayerUtils
{
    public static int GetLayer(this Component component) => component.SceneObject.Layer;

    public static int GetLayer(this Collision collision) => collision.SceneObject.Layer;

    /// <summary>Children keep their own layers.</summary>
    public static void SetLayer(this Component component, int layer) => component.SceneObject.Layer = layer;

    /// <summary>A name that no layer has is logged as an error, and the object stays where it is.</summary>
    public static void SetLayer(this Component component, string layerName)
    {
        if (Layers.Named(layerName) is >= 0 and var layer)
            component.SetLayer(layer);
        else
            Log.Error($"{component} cannot be put on the layer \"{layerName}\": there is none of that name.");
    }

    public static bool IsLayerAny(int layer, params ReadOnlySpan<int> layers) => layers.Contains(layer);

    public static bool IsLayerAny(this SceneObject sceneObject, params ReadOnlySpan<int> layers) =>
        IsLayerAny(sceneObject.Layer, layers);

    public static bool IsLayerAny(this Component component, params ReadOnlySpan<int> layers) =>
        component.SceneObject.IsLayerAny(layers);

    public static bool IsLayerAny(this Collision collision, params ReadOnlySpan<int> layers) =>
        collision.SceneObject.IsLayerAny(layers);

    /// <summary>A name that is no layer matches nothing.</summary>
    public static bool IsLayerAny(this SceneObject sceneObject, params ReadOnlySpan<string> layerNames)
    {
        foreach (var name in layerNames)
        {
            if (Layers.Named(name) == sceneObject.Layer)
                return true;
        }

        return false;
    }

    public static bool IsLayerAny(this Component component, params ReadOnlySpan<string> layerNames) =>
        component.SceneObject.IsLayerAny(layerNames);

    public static bool IsLayerAny(this Collision collision, params ReadOnlySpan<string> layerNames) =>
        collision.SceneObject.IsLayerAny(layerNames);
}
