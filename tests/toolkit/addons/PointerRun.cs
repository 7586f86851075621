namespace Grovara.Tests;

/// <summary>A run whose pointer is moved by the inch, a frame at a time.</summary>
internal sealed class PointerRun : ManualRun
{
    public PointerRun() => Screen.Dpi = 200;

    public void Press(Vector2? pixel = null) => Play(InputEvent.PointerDown(pixel ?? new Vector2(100)));

    public void Drag(float right, float up) =>
        Play(InputEvent.PointerMoved(Input.PointerPosition + Vector2.Round(new Vector2(right, up) * Screen.Dpi)));

    public void Release() => Play(InputEvent.PointerUp(Input.PointerPosition));

    private void Play(InputEvent inputEvent)
    {
        Send(inputEvent);
        Frame();
    }
}
