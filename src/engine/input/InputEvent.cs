namespace Grovara.Engine;

/// <summary>One thing that the player did. Positions are screen pixels from the lower left corner.</summary>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, Key Key = default, float Notches = 0, string Text = "")
{
    public static InputEvent PointerMoved(Vector2 position) => new(InputKind.PointerMoved, position);

    public static InputEvent PointerDown(Vector2 position) => new(InputKind.PointerDown, position);

    public static InputEvent PointerUp(Vector2 position) => new(InputKind.PointerUp, position);

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public static InputEvent Wheel(float notches) => new(InputKind.Wheel, Notches: notches);

    /// <summary>Also sent for each repeat of a held key.</summary>
    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown, Key: key);

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp, Key: key);

    public static InputEvent Typed(string text) => new(InputKind.Typed, Text: text);
}

public enum InputKind
{
    PointerMoved,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Typed,
}
