namespace GrovaraGame;

/// <summary>The face of the publisher's SDK: advertisements, privacy consent, cross-promotion and split-test cohorts.</summary>
public static class PelluxKivra
{
    private const string LogTag = "PelluxKivra";

    public delegate void AppResumedEventHandler();

    /// <summary>The publisher keeps no count of games here.</summary>
    public static void OnGameStarted()
    {
    }

    /// <summary>Players are not assigned to cohorts here.</summary>
    public static void SetPlayerCohort(string cohortName)
    {
    }

    public static bool IsChinaApp() => PelluxUtils.GetPelluxSettings()?.IsChinaApp == true;

    public static void ShowBanner(Action? callback) => PelluxAds.Current.ShowBanner(callback);

    public static void ShowInterstitial(Action? onComplete, bool ignoreConditions, string type) =>
        PelluxAds.Current.ShowInterstitial(onComplete, ignoreConditions, type);

    public static bool IsInterstitialAvailable() => PelluxAds.Current.MediationAdapter?.IsInterstitialAvailable == true;

    public static bool IsRewardedVideoAvailable() => PelluxAds.Current.MediationAdapter?.IsRewardedVideoAvailable == true;

    /// <summary>Plays the channel's video. Where there is no channel the caller hears at once that it failed.</summary>
    public static void ShowRewardedVideo(Action<bool> onComplete, string rewardedType = "")
    {
        if (Platform.Current.IsAndroid)
            SDKProxy.getInstance().ShowRewardedVideo(onComplete);
        else
            onComplete(false);
    }

    public static void HideCrossPromo() => PelluxCrossPromo.Current.Hide();

    /// <summary>No consent is needed: no advertisement provider receives the player's data.</summary>
    public static void RequestGdprApplicability(Action<bool> callback) => callback(false);

    /// <summary>With no consent to give or take back, the screen closes as soon as it is asked for.</summary>
    public static void ShowGDPRSettings(Action? onClosed = null) => onClosed?.Invoke();

    /// <summary>There is no cohort to choose, so the running tests are listed in the log.</summary>
    public static void ShowCohortDebugMenu() =>
        PelluxLog.Log(LogTag, $"Running tests: [{string.Join(", ", PelluxUtils.GetPelluxSettings()?.RunningABTests ?? [])}]");
}
