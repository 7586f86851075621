/*
 * Measures the held pointer's travel from an anchor and raises SwypeOccured once it is long
 * enough. The anchor then moves to the pointer, so a touch that goes on can swipe again.
 */
namespace Addons.Modules;

/// <summary>Reports swipes of the held pointer as right, left, up or down. One touch can make several.</summary>
public sealed class SwypeInputController : Component
{
    private const float QuarterTurn = 90;

    public required SwypeInputSettings settings;

    private Vector2? touchLasKeyPos;

    public event Action<Vector2>? SwypeOccured;

    protected override void OnFrame()
    {
        // A press clears the anchor even while the pointer is held, since a release and a new
        // press can share a frame.
        if (Input.PointerPressed || !Input.PointerHeld)
            touchLasKeyPos = null;
        if (Input.PointerHeld)
            Follow(Input.PointerPosition);
    }

    protected override void OnDisable() => touchLasKeyPos = null;

    private void Follow(Vector2 position)
    {
        var travel = position - (touchLasKeyPos ??= position);
        if (travel.LengthSquared() / Screen.Dpi <= settings.inchesThresholdToInvokeEvent.Sqr())
            return;

        touchLasKeyPos = position;
        // Rounding leaves whole components: travel mostly to the right gives (1, 0).
        SwypeOccured?.Invoke(Vector2.Round(travel.Normalized.SetZ(0).SnapTo(QuarterTurn).AsVector2()));
    }
}
