namespace Utilities;

/// <summary>The main camera, and what cameras see.</summary>
public static class CameraUtils
{
    private static readonly RunLocal<Camera?> mainCamera = new();

    /// <summary>Found on first use, and again when a scene load has destroyed it.</summary>
    public static Camera MainCamera => mainCamera.Value is { IsAlive: true } cached
        ? cached
        : mainCamera.Value = Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>The edge counts as outside. Depth is not tested.</summary>
    public static bool IsInMainCameraViewport(this Vector3 worldPosition) =>
        MainCamera.WorldToViewport(worldPosition) is { X: > 0 and < 1, Y: > 0 and < 1 };

    /// <summary>The flat box that an orthographic camera shows, around the camera's position.</summary>
    public static Bounds Bounds(this Camera camera) =>
        new(camera.Transform.Position, new Vector3(camera.Aspect, 1, 0) * (2 * camera.OrthographicSize));
}
