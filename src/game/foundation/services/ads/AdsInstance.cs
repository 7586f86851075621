/*
 * Builds the handlers around one shared logger and one shared view of the master switch, and ends
 * them together. Construction already starts routines, such as the polling for rewarded videos, so
 * an instance must be disposed before another takes its place.
 */
namespace GrovaraGame;

/// <summary>The four advertisement handlers, over one settings asset.</summary>
public sealed class AdsInstance : IDisposable
{
    private readonly AdsData adsData;
    private readonly ForceInterstitialAdsHandler forceInterstitialAdsHandler;

    public AdsInstance(AdsSettings settings)
    {
        var logger = new AdsLogger(settings);
        adsData = new AdsData(settings);
        BannerAdsHandler = new BannerAdsHandler(settings, logger, adsData);
        RewardedAdsHandler = new RewardedAdsHandler(settings, logger, adsData);
        InterstitialAdsHandler = new InterstitialAdsHandler(settings, logger, adsData);
        // Comes last because its timer shows advertisements through the interstitial handler built
        // above.
        forceInterstitialAdsHandler = new ForceInterstitialAdsHandler(settings, logger, adsData, InterstitialAdsHandler);
    }

    public BannerAdsHandler BannerAdsHandler { get; }

    public RewardedAdsHandler RewardedAdsHandler { get; }

    public InterstitialAdsHandler InterstitialAdsHandler { get; }

    public bool IsAdsEnabled => adsData.IsAdsEnabled;

    public void Dispose()
    {
        // The timer stops first, before the handler that it calls.
        forceInterstitialAdsHandler.Dispose();
        InterstitialAdsHandler.Dispose();
        RewardedAdsHandler.Dispose();
        BannerAdsHandler.Dispose();
    }
}
