namespace Grovara.Engine;

/// <summary>A control that reports clicks while it is interactable.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>
    /// The back key clicks the frontmost shown button that answers it, as a phone's back key closes the window on top.
    /// </summary>
    public bool AnswersBackKey { get; set; }

    public void ClearListeners() => Clicked = null;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
