namespace Grovara.Engine;

/// <summary>The pointer and the keys in this frame. A press and its release can fall into the same one.</summary>
public static class Input
{
    /// <summary>Everything that happened since the last frame, in order.</summary>
    public static ReadOnlySpan<InputEvent> Events => State.Events;

    /// <summary>In screen pixels from the lower left corner.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    public static bool PointerHeld => State.PointerHeld;
    public static bool PointerPressed => State.PointerPressed;
    public static bool PointerReleased => State.PointerReleased;

    /// <summary>Where WASD and the arrows point: of length 1, or zero.</summary>
    public static Vector2 MovementKeys =>
        new Vector2(Push(Key.D, Key.Right) - Push(Key.A, Key.Left), Push(Key.W, Key.Up) - Push(Key.S, Key.Down)).Normalized;

    private static InputState State => Runtime.Current.Input;

    public static bool IsHeld(Key key) => State.IsHeld(key);

    public static bool WasPressed(Key key) => State.WasPressed(key);

    public static bool WasReleased(Key key) => State.WasReleased(key);

    private static float Push(Key letter, Key arrow) => IsHeld(letter) || IsHeld(arrow) ? 1 : 0;
}
