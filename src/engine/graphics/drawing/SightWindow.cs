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

    /// <summary>
    /// Whether some of a box could stand in the window: nearer than its depth and, seen from the camera, across it.
    /// Only such a surface needs to give way, and every pixel of one that does pays for the cut.
    /// </summary>
    internal bool MayHide(in Bounds bounds, in CameraView view)
    {
        var (nearest, least, most) = (float.MaxValue, new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var onScreen = view.ViewportOf(bounds.Min + bounds.Size * new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2));
            if (onScreen.Z <= view.Near)
                return true;

            nearest = MathF.Min(nearest, onScreen.Z);
            (least, most) = (Vector2.Min(least, onScreen.AsVector2()), Vector2.Max(most, onScreen.AsVector2()));
        }

        if (nearest >= Depth)
            return false;

        var (from, to) = (Vector2.Max(least, Centre - HalfSize), Vector2.Min(most, Centre + HalfSize));
        return from.X <= to.X && from.Y <= to.Y;
    }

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
