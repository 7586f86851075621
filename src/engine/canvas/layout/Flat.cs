/*
 * Reduces widget transforms to two-dimensional matrices, dropping depth, and does the rectangle
 * arithmetic in that plane.
 */
namespace Grovara.Engine;

/// <summary>The canvas's geometry: transforms and rectangles in the plane of the screen.</summary>
internal static class Flat
{
    public static Matrix3x2 Of(in Matrix4x4 matrix) =>
        new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);

    /// <summary>From a widget's space to its parent's.</summary>
    public static Matrix3x2 Of(Transform widget) => Matrix3x2.Create(
        Vector2.Transform(Vector2.UnitX, widget.LocalRotation) * widget.LocalScale.X,
        Vector2.Transform(Vector2.UnitY, widget.LocalRotation) * widget.LocalScale.Y,
        widget.LocalPosition.AsVector2());

    public static Rect Bounds(Rect area, in Matrix3x2 transform)
    {
        // The absolute extents of both sides add up to the upright box around a turned rectangle:
        // under a quarter turn, a 4 by 2 area has sides (0, 4) and (-2, 0), so it reaches 2 by 4.
        var reach = Vector2.Abs(transform.X * area.Size.X) + Vector2.Abs(transform.Y * area.Size.Y);
        return new Rect(Vector2.Transform(area.Center, transform) - reach / 2, reach);
    }

    public static Rect Grow(Rect area, float margin) => new(area.Min - new Vector2(margin), area.Size + new Vector2(2 * margin));

    public static Rect Move(Rect area, Vector2 offset) => new(area.Min + offset, area.Size);
}
