namespace GrovaraGame;

/// <summary>The master switch of the advertisements, and their pacing by variant.</summary>
public sealed class AdsSettings : ABTestSettings<AdsSetting>
{
    public bool enableEditorLogging;
    public bool showAds;

    /// <summary>Seconds that forced interstitials give the remote configuration to arrive.</summary>
    public float remoteConfigInitWaitTime;

    /// <summary>Seconds between looks for a remote configuration that came late.</summary>
    public float remoteConfigActiveCheckTime;

    public event Action<bool>? ShowAdsChanged;

    public bool ShowAds
    {
        get => showAds;
        set
        {
            showAds = value;
            ShowAdsChanged?.Invoke(value);
        }
    }

    public bool EnableEditorLogging => enableEditorLogging;

    public float RemoteConfigInitWaitTime => remoteConfigInitWaitTime;

    public float RemoteConfigActiveCheckTime => remoteConfigActiveCheckTime;

    public float InterstitialsInterval => GetCurrentSetting().interstitialsInterval;

    public bool IsBannerEnabled => GetCurrentSetting().isBannerEnabled;

    public bool ForceInterstitialShowOnInterval => GetCurrentSetting().forceInterstitialShowOnInterval;

    public bool IsInterstitialEnabled(AdsTagType tag) => GetCurrentSetting().IsInterstitialEnabled(tag);

    public string GetTag(AdsTagType tag) => GetCurrentSetting().GetTag(tag);

    protected override void OnEnable()
    {
        base.OnEnable();

        // Without the publisher's settings no rebuild comes, and the tags are needed all the same.
        OnSettingsValueChanged();
    }

    protected override void OnSettingsValueChanged()
    {
        foreach (var setting in AllSettings)
            setting.AddMissingTags();
    }
}
