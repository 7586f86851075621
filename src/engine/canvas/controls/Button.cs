namespace Grovara.Engine;

/// <summary>A control that reports clicks while it is interactable.</summary>
public class Button : Control
{
    public event Action? Clicked;

    public void ClearListeners() => Clicked = null;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
