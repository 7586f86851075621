namespace Utilities;

/// <summary>Whether a renderer is in view.</summary>
public static class RendererUtils
{
    public static bool IsVisibleEditor(this Renderer renderer) => renderer.IsVisible;
}
