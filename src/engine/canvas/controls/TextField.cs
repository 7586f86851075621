/*
 * Edits a single line of text at a caret while the pointer's focus lies within the field. A press
 * records the field as the last one pressed and puts the caret at the nearest gap between
 * characters; from then on OnFrame feeds typed text and key presses to the edit methods. These
 * change the string through Text, which keeps label, placeholder and caret in step, and then move
 * the caret, which restarts its blink.
 */
namespace Grovara.Engine;

/// <summary>
/// One line of text to type into. A press gives it the keyboard; Enter, Escape or a press elsewhere takes that away.
/// </summary>
public sealed class TextField : Control
{
    private const float BlinkPeriod = 1;

    private static readonly RunLocal<TextField?> LastPressed = new();

    private int caret;
    private float blinkStart;

    public TextField() => Bounce = 0;

    /// <summary>Raised by Enter.</summary>
    public event Action? Submitted;

    /// <summary>Whether the keys are typing, and so mean nothing else.</summary>
    public static bool IsAnyFocused => LastPressed.Value is { IsTyping: true };

    /// <summary>Aligned left.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label, anchored at its left edge.</summary>
    public required UIRect Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    public int MaxLength { get; set; } = 16;

    public string Text
    {
        get;
        set
        {
            Label.Text = field = value;
            caret = Math.Min(caret, value.Length);
            Placeholder?.Active = value.Length == 0;
        }
    } = "";

    private bool IsTyping => IsActiveAndEnabled && Interactable && HasFocus;

    public override void OnPointerDown(PointerEvent pointer)
    {
        LastPressed.Value = this;
        var x = Label.Rect.FromScreen(pointer.Position).X - Label.Rect.Area.X;
        // Each prefix length, from 0 to the whole text, is a possible caret place. With prefix
        // widths of 0, 10 and 20, a press at 14 picks length 1.
        MoveCaret(Enumerable.Range(0, Text.Length + 1).MinBy(length => Math.Abs(WidthOf(length) - x)));
    }

    protected override void OnFrame()
    {
        foreach (var inputEvent in Input.Events)
        {
            // IsTyping is asked anew for each event, because Enter or Escape drops the focus
            // midway and the keys after it must not edit.
            if (IsTyping && inputEvent.Kind == InputKind.Typed)
                Insert(inputEvent.Text);
            else if (IsTyping && inputEvent.Kind == InputKind.KeyDown)
                Edit(inputEvent.Key);
        }

        Caret.SceneObject.Active = IsTyping && (Time.Now - blinkStart) % BlinkPeriod < BlinkPeriod / 2;
        Caret.AnchoredPosition = new Vector2(WidthOf(caret), 0);
    }

    /// <summary>
    /// Without this, a field disabled while focused could go on typing once it is enabled again.
    /// </summary>
    protected override void OnDisable()
    {
        if (HasFocus)
            CanvasSystem.Current.Pointer.DropFocus();
    }

    private void Insert(string typed)
    {
        // Take yields nothing for a count of zero or less, so a text that code set beyond
        // MaxLength stays whole but accepts no more typing.
        var accepted = string.Concat(typed.Where(character => !char.IsControl(character)).Take(MaxLength - Text.Length));
        Text = Text.Insert(caret, accepted);
        MoveCaret(caret + accepted.Length);
    }

    private void Edit(Key key)
    {
        switch (key)
        {
            case Key.Left: MoveCaret(caret - 1); break;
            case Key.Right: MoveCaret(caret + 1); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(Text.Length); break;
            case Key.Backspace when caret > 0: DeleteAt(caret - 1); break;
            case Key.Delete when caret < Text.Length: DeleteAt(caret); break;
            case Key.Enter or Key.Escape: CanvasSystem.Current.Pointer.DropFocus(); break;
        }

        if (key == Key.Enter)
            Submitted?.Invoke();
    }

    private void DeleteAt(int index)
    {
        Text = Text.Remove(index, 1);
        MoveCaret(index);
    }

    private void MoveCaret(int index) => (caret, blinkStart) = (Math.Clamp(index, 0, Text.Length), Time.Now);

    private float WidthOf(int length) => TextLayout.Measure(Text.AsSpan(0, length)) * Label.FontSize;
}
