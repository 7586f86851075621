namespace GrovaraGame;

/// <summary>The game's entry to advertisements: the banner, rewarded videos and interstitials.</summary>
public static class Ads
{
    private static readonly RunLocal<AdsInstance?> Current = new();

    public static event Action? RewardedAvailable
    {
        add => Instance.RewardedAdsHandler.RewardedAvailable += value;
        remove => Current.Value?.RewardedAdsHandler.RewardedAvailable -= value;
    }

    public static event Action<string>? RewardedRequest
    {
        add => Instance.RewardedAdsHandler.RewardedRequest += value;
        remove => Current.Value?.RewardedAdsHandler.RewardedRequest -= value;
    }

    public static event Action<string>? InterstitialRequest
    {
        add => Instance.InterstitialAdsHandler.InterstitialRequest += value;
        remove => Current.Value?.InterstitialAdsHandler.InterstitialRequest -= value;
    }

    public static event Action? InterstitialShow
    {
        add => PelluxAds.Current.MediationAdapter?.InterstitialShow += value;
        remove => PelluxAds.Current.MediationAdapter?.InterstitialShow -= value;
    }

    public static event Action? RewardedShow
    {
        add => PelluxAds.Current.MediationAdapter?.RewardedShow += value;
        remove => PelluxAds.Current.MediationAdapter?.RewardedShow -= value;
    }

    public static bool IsAdsEnabled => Current.Value?.IsAdsEnabled == true;

    private static AdsInstance Instance => Current.Value ?? throw new InvalidOperationException("Ads.Initialize has not run.");

    /// <summary>Starts the handlers, in place of those of an earlier scene.</summary>
    public static void Initialize(AdsSettings settings)
    {
        Current.Value?.Dispose();
        Current.Value = new AdsInstance(settings);
    }

    /// <summary>No placement interrupts play: the request answers at once that its interstitial was shown.</summary>
    public static bool ShowInterstitialIfNecessary(AdsTagType tag, Action<bool>? callback = null)
    {
        callback?.Invoke(true);
        return true;
    }

    public static bool IsInterstitialAvailable() => Instance.InterstitialAdsHandler.IsInterstitialAvailable();

    public static bool IsRewardedAvailable() => Instance.RewardedAdsHandler.IsRewardedAvailable;

    /// <summary>Plays a video; the callback hears whether it was watched to its end.</summary>
    public static void ShowRewarded(AdsTagType tag, Action<bool> callback) =>
        Instance.RewardedAdsHandler.ShowRewarded(tag, callback);

    public static void EnableBanner(string lockID) => Instance.BannerAdsHandler.EnableBanner(lockID);

    /// <summary>Keeps the banner hidden until <see cref="EnableBanner"/> is called with the same id.</summary>
    public static void DisableBanner(string lockID) => Instance.BannerAdsHandler.DisableBanner(lockID);

    public static void EnableBannerGlobal() => Instance.BannerAdsHandler.EnableBannerGlobal();

    public static void ShowBanner() => Instance.BannerAdsHandler.ShowBanner(force: false);

    public static void HideBanner() => Instance.BannerAdsHandler.HideBanner(force: false);
}
