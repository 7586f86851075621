namespace Grovara.Engine;

/// <summary>
/// A graphic as the layout found it. The drawn transform and clip include the effects; the pointer ignores those.
/// </summary>
internal readonly record struct ShownGraphic(
    Graphic Graphic, Rect Area, Matrix3x2 ToScreen, Rect Clip, Matrix3x2 Drawn, Rect DrawnClip, WidgetEffect Effect)
{
    public bool Covers(Vector2 screenPoint) => Clip.Contains(screenPoint)
        && Matrix3x2.Invert(ToScreen, out var toLocal) && Area.Contains(Vector2.Transform(screenPoint, toLocal));
}
