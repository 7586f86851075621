namespace Utilities;

/// <summary>Finds things of the world on a canvas.</summary>
public static class CanvasUtils
{
    /// <summary>In pixels of the screen.</summary>
    public static Vector2 CanvasSize(this Canvas canvas) =>
        canvas.Rect.Size * new Vector2(canvas.Transform.LocalScale.X, canvas.Transform.LocalScale.Y);

    /// <summary>Where the main camera shows the position, in pixels from the canvas's lower left corner.</summary>
    public static Vector2 PositionInCanvas(this Vector3 worldPosition, Canvas canvas)
    {
        if (canvas.RenderMode != CanvasRenderMode.Overlay)
            throw new ArgumentException("Canvas must be Overlay.");

        var viewport = CameraUtils.MainCamera.WorldToViewport(worldPosition);
        return canvas.CanvasSize() * new Vector2(viewport.X, viewport.Y);
    }

    public static Vector2 PositionInCanvas(this Component component, Canvas canvas) =>
        component.Transform.Position.PositionInCanvas(canvas);
}
