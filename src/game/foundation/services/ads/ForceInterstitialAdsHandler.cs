/*
 * Runs a routine that waits for the remote configuration, then keeps asking for a forced interval.
 * Until one arrives, a loop paced by the interval from the failed lookup shows the interstitials;
 * the remote interval then replaces it and the asking ends. Disposal stops both routines.
 */
namespace GrovaraGame;

/// <summary>Shows interstitials on a timer, in the variants that ask for it.</summary>
public sealed class ForceInterstitialAdsHandler : AdsHandler
{
    private const string TagStr = "Interval";

    private readonly InterstitialAdsHandler interstitials;
    private readonly Routine? intervalWatch;
    private Routine? showLoop;

    public ForceInterstitialAdsHandler(
        AdsSettings settings, AdsLogger logger, IAdsData data, InterstitialAdsHandler interstitials)
        : base(settings, logger, data)
    {
        this.interstitials = interstitials;
        // Read only here, so a later change of variant neither starts nor stops the watch.
        if (settings.ForceInterstitialShowOnInterval)
            intervalWatch = FollowRemoteInterval().Start();
    }

    public override void Dispose()
    {
        RoutineUtils.Stop(intervalWatch);
        RoutineUtils.Stop(showLoop);
    }

    private IEnumerator FollowRemoteInterval()
    {
        yield return new WaitSeconds(AdsSettings.RemoteConfigInitWaitTime);

        float interval;
        while (!RemoteConfigHelper.TryGetForcedAdInterval(AdsSettings.InterstitialsInterval, out interval))
        {
            // A running loop is left alone: restarting it at each check would begin its count
            // anew.
            if (showLoop == null)
                ShowEvery(interval);

            yield return new WaitSeconds(AdsSettings.RemoteConfigActiveCheckTime);
        }

        ShowEvery(interval);
    }

    /// <summary>An interval that is not a positive number of seconds, from afar or from the variant, shows none.</summary>
    private void ShowEvery(float seconds)
    {
        // Without this, the earlier loop would run on beside the new one.
        RoutineUtils.Stop(showLoop);
        showLoop = seconds > 0
            ? RoutineUtils.LoopExecute(() => interstitials.ShowInterstitial(TagStr, null), seconds).Start()
            : null;
    }
}
