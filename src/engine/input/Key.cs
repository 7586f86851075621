namespace Grovara.Engine;

/// <summary>The keys that the game listens to. Letters name places on the keyboard, whatever its layout.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    U,
    Up,
    Down,
    Left,
    Right,
    Backspace,
    Delete,
    Home,
    End,
    Enter,
    Escape,
}
