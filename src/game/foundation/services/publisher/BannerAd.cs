/*
 * Lets other code follow the banner without knowing PelluxAds, which raises both events after it
 * has updated IsBannerShown. Raising an event that has no subscribers does nothing.
 */
namespace GrovaraGame;

/// <summary>Announces the banner's coming and going.</summary>
public static class BannerAd
{
    private static readonly RunLocal<Action?> Showing = new();
    private static readonly RunLocal<Action?> Hiding = new();

    public static event Action? OnBannerShowing
    {
        add => Showing.Value += value;
        remove => Showing.Value -= value;
    }

    public static event Action? OnBannerHiding
    {
        add => Hiding.Value += value;
        remove => Hiding.Value -= value;
    }

    internal static void RaiseShowing() => Showing.Value?.Invoke();

    internal static void RaiseHiding() => Hiding.Value?.Invoke();
}
