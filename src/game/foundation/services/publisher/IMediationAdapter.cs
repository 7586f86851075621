namespace GrovaraGame;

/// <summary>An advertisement provider, as the publisher's ads module drives it.</summary>
public interface IMediationAdapter
{
    event Action? InterstitialShow;
    event Action? RewardedShow;

    bool IsInterstitialAvailable { get; }

    bool IsRewardedVideoAvailable { get; }

    void ShowBanner(string adUnit);

    void HideBanner();

    void ShowInterstitial(string type, Action? onClosed);
}
