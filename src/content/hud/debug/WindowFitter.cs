namespace Grovara.Content;

/// <summary>Sets a window's height whenever the page that it sits on opens, so that a short page leaves no empty half.</summary>
internal sealed class WindowFitter : Component
{
    public required UIRect window;
    public required float height;

    protected override void OnEnable() => window.Height = height;
}
