namespace Addons.Modules;

/// <summary>Reports the held pointer's travel in inches. Travel too short to report adds up until it is long enough.</summary>
public sealed class DragInputController : Component
{
    public required DragInputSettings settings;

    private Vector2? touchPosLastFrame;

    public event Action? DragStarted;
    public event Action<Vector2>? DragOccured;
    public event Action? DragEnded;

    protected override void OnFrame()
    {
        // One frame can hold the end of one drag and the start of the next.
        if (Input.PointerReleased && Input.PointerHeld)
            End();
        if (Input.PointerPressed)
            DragStarted?.Invoke();

        if (Input.PointerHeld)
            Follow(Input.PointerPosition);
        else if (Input.PointerReleased)
            End();
    }

    protected override void OnDisable() => touchPosLastFrame = null;

    private void Follow(Vector2 position)
    {
        var travel = (position - (touchPosLastFrame ??= position)) / Screen.Dpi;
        if (travel.LengthSquared() <= settings.minInchesThresholdToInvokeEvent.Sqr())
            return;

        touchPosLastFrame = position;
        DragOccured?.Invoke(travel);
    }

    private void End()
    {
        touchPosLastFrame = null;
        DragEnded?.Invoke();
    }
}
