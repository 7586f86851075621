namespace GrovaraGame;

/// <summary>Whether advertisements may be shown at all.</summary>
public interface IAdsData
{
    bool IsAdsEnabled { get; }
}

/// <summary>Advertisements follow the master switch of their settings.</summary>
public sealed class AdsData(AdsSettings settings) : IAdsData
{
    public bool IsAdsEnabled => settings.ShowAds;
}
