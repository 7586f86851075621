namespace Addons.Modules;

/// <summary>Opens the link of a label that is clicked. A link's id is its address.</summary>
public sealed class OpenHyperlinks : Component, IPointerListener
{
    /// <summary>A label on this object or below it.</summary>
    public required Label text;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (text.LinkAt(pointer.Position) is not { } link)
            return;

        Log.Info($"Opened link: {link}");
        Platform.Current.OpenUrl(link);
    }

    protected override void OnCreate() => text.TakesPointer = true;
}
