using System.Runtime.InteropServices;

namespace Grovara.Engine;

/// <summary>Collects the host's events between frames, and gives each frame a still picture of them.</summary>
public sealed class InputState
{
    /// <summary>Where the pointer is before it has moved, and where a press is let go when nothing should come of it.</summary>
    public static readonly Vector2 Nowhere = new(-1, -1);

    private List<InputEvent> pending = [];
    private List<InputEvent> thisFrame = [];
    private int heldKeys;
    private int pressedKeys;
    private int releasedKeys;

    internal ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(thisFrame);
    internal Vector2 PointerPosition { get; private set; } = Nowhere;
    internal bool PointerHeld { get; private set; }
    internal bool PointerPressed { get; private set; }
    internal bool PointerReleased { get; private set; }

    /// <summary>Takes effect at the start of the next frame.</summary>
    public void Send(InputEvent inputEvent) => pending.Add(inputEvent);

    /// <summary>For when the window can no longer hear keys and buttons come up.</summary>
    public void ReleaseAll()
    {
        Send(InputEvent.PointerUp(Nowhere));
        foreach (var key in Enum.GetValues<Key>())
            Send(InputEvent.KeyUp(key));
    }

    internal bool IsHeld(Key key) => (heldKeys & Bit(key)) != 0;

    internal bool WasPressed(Key key) => (pressedKeys & Bit(key)) != 0;

    internal bool WasReleased(Key key) => (releasedKeys & Bit(key)) != 0;

    internal void BeginFrame()
    {
        (thisFrame, pending) = (pending, thisFrame);
        pending.Clear();
        PointerPressed = PointerReleased = false;
        pressedKeys = releasedKeys = 0;
        foreach (var inputEvent in Events)
            Apply(inputEvent);
    }

    private static int Bit(Key key) => 1 << (int)key;

    private void Apply(InputEvent inputEvent)
    {
        switch (inputEvent.Kind)
        {
            case InputKind.PointerMoved:
                PointerPosition = inputEvent.Position;
                break;
            case InputKind.PointerDown:
                PointerPosition = inputEvent.Position;
                PointerHeld = PointerPressed = true;
                break;
            case InputKind.PointerUp:
                PointerPosition = inputEvent.Position;
                PointerReleased |= PointerHeld;
                PointerHeld = false;
                break;
            case InputKind.KeyDown:
                pressedKeys |= Bit(inputEvent.Key) & ~heldKeys;
                heldKeys |= Bit(inputEvent.Key);
                break;
            case InputKind.KeyUp:
                releasedKeys |= Bit(inputEvent.Key) & heldKeys;
                heldKeys &= ~Bit(inputEvent.Key);
                break;
        }
    }
}
