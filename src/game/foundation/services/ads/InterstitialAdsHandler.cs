namespace GrovaraGame;

/// <summary>Paces the interstitials, by the remote interval once it has arrived and by the variant's until then.</summary>
public sealed class InterstitialAdsHandler(AdsSettings settings, AdsLogger logger, IAdsData data)
    : AdsHandler(settings, logger, data)
{
    private float lastInterstitialShowTime = Time.Now - settings.InterstitialsInterval;
    private float? fetchedInterstitialInterval;

    /// <summary>Placements never ask for an interstitial, so there is nothing for a listener to hear.</summary>
    public event Action<string>? InterstitialRequest
    {
        add { }
        remove { }
    }

    private float Interval
    {
        get
        {
            if (fetchedInterstitialInterval == null
                && RemoteConfigHelper.TryGetAdInterval(AdsSettings.InterstitialsInterval, out var remote))
                fetchedInterstitialInterval = remote;

            return fetchedInterstitialInterval ?? AdsSettings.InterstitialsInterval;
        }
    }

    public bool IsInterstitialAvailable() =>
        AppRater.IsRateAppShowed
        && IsAdsEnabled
        && Interval <= Time.Now - lastInterstitialShowTime
        && PelluxKivra.IsInterstitialAvailable();

    public void ShowInterstitial(string tag, Action<bool>? callback)
    {
        PelluxKivra.ShowInterstitial(OnComplete, ignoreConditions: true, tag);

        void OnComplete()
        {
            lastInterstitialShowTime = Time.Now;
            callback?.Invoke(true);
        }
    }
}
