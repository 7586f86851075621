namespace GrovaraGame;

/// <summary>Passes requests for a rewarded video on to the publisher, and watches whether one can be had.</summary>
public sealed class RewardedAdsHandler : AdsHandler
{
    private const float CheckRewardedAvailabilityTime = 0.5f;

    private readonly Routine polling;

    public RewardedAdsHandler(AdsSettings settings, AdsLogger logger, IAdsData data) : base(settings, logger, data) =>
        polling = RoutineUtils.LoopExecute(CheckAvailability, CheckRewardedAvailabilityTime).Start();

    public event Action? RewardedAvailable;

    /// <summary>Raised with the placement's tag, and for a refused request with the reasons after it.</summary>
    public event Action<string>? RewardedRequest;

    public bool IsRewardedAvailable { get; private set; } = true;

    public void ShowRewarded(AdsTagType tag, Action<bool> callback)
    {
        var tagName = AdsSettings.GetTag(tag);
        if (IsAdsEnabled && IsRewardedAvailable)
        {
            RewardedRequest?.Invoke(tagName);
            PelluxKivra.ShowRewardedVideo(callback, tagName);
            return;
        }

        callback(false);
        var reasons = (IsAdsEnabled ? "" : ":AdsNotEnabled") + (IsRewardedAvailable ? "" : ":RewardedNotAvailable");
        RewardedRequest?.Invoke($"{tagName}_Fail{reasons}");
    }

    public override void Dispose()
    {
        RoutineUtils.Stop(polling);
        RewardedAvailable = null;
        RewardedRequest = null;
    }

    private void CheckAvailability()
    {
        if (IsRewardedAvailable)
            return;

        IsRewardedAvailable = IsAdsEnabled && PelluxKivra.IsRewardedVideoAvailable();
        if (IsRewardedAvailable)
            RewardedAvailable?.Invoke();
    }
}
