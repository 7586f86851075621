/*
 * Picks one advertisement provider when the module is constructed and passes banner and
 * interstitial calls on to it. The choice is a saved index into the providers sorted by type name,
 * so later launches find the same one. MediationAdapter stays null when the settings are missing
 * or list no provider, and each call has a path for that case.
 */
namespace GrovaraGame;

/// <summary>The publisher's ads module. Without a provider it shows nothing and reports nothing as available.</summary>
public sealed class PelluxAds
{
    private const string LogTag = "Ads";
    private static readonly IntKey MediationTypeKey = new("PelluxAds_MediationType");

    private static readonly RunLocal<PelluxAds> Module = new(() => new PelluxAds(PelluxUtils.GetPelluxSettings()));

    private readonly string bannerAdUnitID;
    private bool isBannerWaiting;

    private PelluxAds(PelluxSettings? settings)
    {
        bannerAdUnitID = settings?.AndroidBannerAdUnit ?? "";
        MediationAdapter = ChooseAdapter(settings?.MediationAdapters ?? []);
    }

    public static PelluxAds Current => Module.Value;

    public IMediationAdapter? MediationAdapter { get; }

    public bool IsBannerShown { get; private set; }

    public void ShowBanner(Action? callback)
    {
        if (MediationAdapter == null)
        {
            isBannerWaiting = true;
            PelluxLog.Log(LogTag, "Banner will show after the mediation init");
            return;
        }

        // The state changes before the event and the callback, so listeners that read
        // IsBannerShown already see true.
        MediationAdapter.ShowBanner(bannerAdUnitID);
        IsBannerShown = true;
        BannerAd.RaiseShowing();
        callback?.Invoke();
    }

    public void HideBanner()
    {
        // A shown banner takes precedence over a waiting one. Only this branch raises the hiding
        // event, since a banner that merely waited was never announced.
        if (IsBannerShown)
        {
            PelluxLog.Log(LogTag, "Hiding banner ...");
            MediationAdapter?.HideBanner();
            IsBannerShown = false;
            BannerAd.RaiseHiding();
        }
        else if (isBannerWaiting)
        {
            isBannerWaiting = false;
            PelluxLog.Log(LogTag, "Banner will no longer show after the mediation init");
        }
        else
        {
            PelluxLog.Log(LogTag, bannerAdUnitID.Length == 0 ? "No registered banner ad unit." : "Banner is not displayed");
        }
    }

    /// <summary>Completes when the interstitial closes, or at once when none is shown.</summary>
    public void ShowInterstitial(Action? onComplete, bool ignoreConditions, string type)
    {
        // With ignoreConditions set the provider is asked even when it reports nothing available,
        // and onComplete is then in its hands.
        if (MediationAdapter is { } adapter && (ignoreConditions || adapter.IsInterstitialAvailable))
            adapter.ShowInterstitial(type, onComplete);
        else
            onComplete?.Invoke();
    }

    /// <summary>An installation draws its provider once and keeps it.</summary>
    private static IMediationAdapter? ChooseAdapter(List<IMediationAdapter> adapters)
    {
        if (adapters.Count == 0)
        {
            PelluxLog.Log(LogTag, "You need to have at least one class that inherits from " + nameof(IMediationAdapter));
            return null;
        }

        // The saved number is an index into this order, so sorting by name keeps it independent of
        // the order in which the settings list the providers.
        var sorted = adapters.OrderBy(adapter => adapter.GetType().Name, StringComparer.Ordinal).ToList();
        foreach (var adapter in sorted)
            PelluxLog.Log(LogTag, $"MediationType: {adapter.GetType().Name} loaded");

        if (!MediationTypeKey.Exists)
        {
            PelluxLog.Log(LogTag, "First time app launch, selecting mediation...");
            MediationTypeKey.Value = Chance.Next(0, sorted.Count);
        }

        // An index outside the list yields null: a saved 2 with two providers left falls through
        // to sorted[0]. The saved number is not rewritten, so the fallback is worked out anew at
        // each construction.
        if (sorted.ElementAtOrDefault(MediationTypeKey.Value) is { } chosen)
            return chosen;

        PelluxLog.LogW(LogTag, "The user's mediation no longer exists, choose the default one");
        return sorted[0];
    }
}
