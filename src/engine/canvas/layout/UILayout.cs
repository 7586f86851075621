namespace Grovara.Engine;

/// <summary>A component that places its widget's children each time the canvas is laid out.</summary>
public abstract class UILayout : Component
{
    /// <param name="area">The widget's own rectangle.</param>
    protected internal abstract void Arrange(Rect area);

    /// <summary>The rectangle of a child that is to be placed; none for one that is hidden or no widget.</summary>
    protected static UIRect? ShownRect(Transform child) => child.SceneObject.Active ? child.Get<UIRect>() : null;

    protected static void CenterAt(UIRect widget, Vector2 point) =>
        widget.Transform.LocalPosition = new Vector3(point - widget.Area.Center, 0);
}
