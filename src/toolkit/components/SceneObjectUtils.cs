namespace Utilities;

/// <summary>A component's scene object, reached through the component.</summary>
public static class SceneObjectUtils
{
    /// <summary>Whether it is an inert original, which is in no scene.</summary>
    public static bool IsTemplate(SceneObject sceneObject) => sceneObject.IsTemplate;

    /// <summary>Whether it belongs to an inert original, which is in no scene.</summary>
    public static bool IsTemplate(this Component component) => component.SceneObject.IsTemplate;

    public static void SetActive(this Component component, bool active) => component.SceneObject.Active = active;

    /// <summary>The object's own flag, whatever its parents' are.</summary>
    public static bool IsSceneObjectActive(this Component component) => component.SceneObject.Active;
}
