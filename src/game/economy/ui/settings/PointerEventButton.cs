namespace GrovaraGame;

/// <summary>A button that also reports the press.</summary>
public sealed class PointerEventButton : Button
{
    public event Action? PointerDown;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        PointerDown?.Invoke();
    }
}
