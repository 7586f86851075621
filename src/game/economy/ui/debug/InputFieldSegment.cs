namespace GrovaraGame;

/// <summary>A text field of the debug screen, and the button that applies it.</summary>
public sealed class InputFieldSegment
{
    public required TextField targetField;
    public required Button setButton;

    /// <summary>Also raised by Enter in the field.</summary>
    public event Action? ButtonClicked;

    public string CurrentText => targetField.Text;

    public void Initialize()
    {
        setButton.Clicked += () => ButtonClicked?.Invoke();
        targetField.Submitted += () => ButtonClicked?.Invoke();
    }
}
