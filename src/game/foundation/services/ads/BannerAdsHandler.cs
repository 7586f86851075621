namespace GrovaraGame;

/// <summary>Shows the banner once the rate gate has passed, unless the variant or somebody's lock forbids it.</summary>
public sealed class BannerAdsHandler : AdsHandler
{
    private readonly HashSet<string> lockBannerIDs = [];
    private readonly Routine firstRequest;

    /// <summary>A request waits for the rate gate, or for the banner to come up.</summary>
    private bool shouldBannerShow;

    /// <summary>The game wants the banner up.</summary>
    private bool isBannerShowing;

    public BannerAdsHandler(AdsSettings settings, AdsLogger logger, IAdsData data) : base(settings, logger, data) =>
        firstRequest = RoutineUtils.WaitForFrames(RequestFirstBanner, 1).Start();

    private bool IsBannerEnabled => lockBannerIDs.Count == 0 && AdsSettings.IsBannerEnabled;

    /// <param name="force">Whether a lock was just released. A banner that is down comes up either way.</param>
    public void ShowBanner(bool force)
    {
        if (!IsBannerEnabled || !IsAdsEnabled)
            return;

        shouldBannerShow = true;
        if (!AppRater.IsRateAppShowed)
            return;

        // Forced or not: a forced request that only announced the banner would never bring back one that a lock hid.
        isBannerShowing = true;
        if (!PelluxAds.Current.IsBannerShown)
            PelluxKivra.ShowBanner(null);
        else
            BannerAd.RaiseShowing();
    }

    public void HideBanner(bool force)
    {
        shouldBannerShow = false;
        isBannerShowing = false;
        if (!force && PelluxAds.Current.IsBannerShown)
            PelluxAds.Current.HideBanner();
        else
            BannerAd.RaiseHiding();
    }

    public void EnableBanner(string lockID)
    {
        lockBannerIDs.Remove(lockID);
        ShowBanner(force: true);
    }

    public void DisableBanner(string lockID)
    {
        lockBannerIDs.Add(lockID);
        HideBanner(force: false);
    }

    public void EnableBannerGlobal()
    {
        lockBannerIDs.Clear();
        ShowBanner(force: true);
    }

    public override void Dispose()
    {
        RoutineUtils.Stop(firstRequest);
        lockBannerIDs.Clear();
        BannerAd.OnBannerShowing -= OnBannerShowing;
        AppRater.RateAppShowed -= OnRateAppShowed;
    }

    private void RequestFirstBanner()
    {
        BannerAd.OnBannerShowing += OnBannerShowing;
        AppRater.RateAppShowed += OnRateAppShowed;
        if (IsBannerEnabled)
            ShowBanner(force: false);
        else
            HideBanner(force: true);
    }

    private void OnBannerShowing()
    {
        shouldBannerShow = false;
        if (!isBannerShowing || !IsBannerEnabled)
            HideBanner(force: false);
    }

    private void OnRateAppShowed()
    {
        if (shouldBannerShow)
            ShowBanner(force: false);
    }
}
