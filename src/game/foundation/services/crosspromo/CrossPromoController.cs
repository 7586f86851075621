namespace GrovaraGame;

/// <summary>Keeps the publisher's widget for its other games off the screen, whenever that shows itself.</summary>
public sealed class CrossPromoController : Component
{
    /// <summary>Where the widget would stand.</summary>
    public required UIRect crossPromoTransform;

    public required CrossPromoSettings crossPromoSettings;

    private Routine? secondHiding;

    public void HideCrossPromo() => PelluxKivra.HideCrossPromo();

    /// <summary>This game never shows the widget, so neither callback is called.</summary>
    public void ShowCrossPromo(Vector3 position, Action? onSuccess = null, Action? onFailure = null)
    {
    }

    /// <inheritdoc cref="ShowCrossPromo"/>
    public void TryShowCrossPromo(Vector3 position, Action? onSuccess = null, Action? onFailure = null) =>
        ShowCrossPromo(position, onSuccess, onFailure);

    protected override void OnCreate()
    {
        var widget = PelluxCrossPromo.Current;
        ListenUntilDestroyed(OnShown, h => widget.OnCrossPromoShownEvent += h, h => widget.OnCrossPromoShownEvent -= h);
    }

    protected override void OnDestroy() => RoutineUtils.Stop(secondHiding);

    // The widget may still be opening when it reports itself, so it is hidden again a frame later.
    private void OnShown()
    {
        PelluxKivra.HideCrossPromo();
        RoutineUtils.Stop(secondHiding);
        secondHiding = RoutineUtils.ExecuteAfter(PelluxKivra.HideCrossPromo).Start();
    }
}
