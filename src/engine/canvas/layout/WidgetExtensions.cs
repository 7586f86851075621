namespace Grovara.Engine;

/// <summary>The one way to start a widget: a child object with a rectangle.</summary>
public static class WidgetExtensions
{
    /// <param name="parent">None for the root of a template.</param>
    public static SceneObject Widget(this SceneObject? parent, string name, Place place)
    {
        var widget = parent?.Child(name) ?? new SceneObject(name);
        widget.Add(new UIRect()).Set(place);
        return widget;
    }
}
