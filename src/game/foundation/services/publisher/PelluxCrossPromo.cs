namespace GrovaraGame;

/// <summary>
/// The publisher's widget that advertises its other games. It has none to advertise, and never opens by itself.
/// </summary>
public sealed class PelluxCrossPromo
{
    private static readonly RunLocal<PelluxCrossPromo> Module = new(() => new PelluxCrossPromo());

    public event Action? OnCrossPromoShownEvent;

    public static PelluxCrossPromo Current => Module.Value;

    public bool IsShown { get; private set; }

    public void Show()
    {
        IsShown = true;
        OnCrossPromoShownEvent?.Invoke();
    }

    public void Hide() => IsShown = false;
}
