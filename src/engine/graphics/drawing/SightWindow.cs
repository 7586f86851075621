namespace Grovara.Engine;

/// <summary>
/// The window that is kept open around what the camera keeps in sight: an ellipse on the screen, through which nothing
/// nearer than a depth is drawn.
/// </summary>
/// <param name="Centre">In viewport coordinates.</param>
/// <param name="HalfSize">In viewport coordinates; zero when nothing is kept in sight.</param>
/// <param name="Depth">The least distance along the view at which surfaces are drawn inside the window.</param>
public readonly record struct SightWindow(Vector2 Centre, Vector2 HalfSize, float Depth)
{
    // Surfaces just in front of the subject, like the ground at its feet, are its own surroundings and stay.
    private const float Margin = 1;

    public bool IsOpen => HalfSize is { X: > 0, Y: > 0 };

    internal static SightWindow Around(Camera camera, in CameraView view)
    {
        if (camera.Sight is not { SceneObject.IsActiveInScene: true } sight)
            return default;

        var depth = view.DepthOf(sight.Position);
        if (depth <= view.Near + Margin)
            return default;

        var centre = view.ViewportOf(sight.Position).AsVector2();
        return new SightWindow(centre, camera.SightHalfSize / (2 * view.HalfSizeAt(depth)), depth - Margin);
    }
}
