/*
 * Holds one variant's pacing values and a list with a switch for each placement. Lookups expect an
 * entry for the placement, so the missing ones are filled in before use.
 */
namespace GrovaraGame;

/// <summary>One variant of the advertisement pacing.</summary>
public sealed class AdsSetting : ABTestSetting
{
    /// <summary>Seconds between two interstitials.</summary>
    public float interstitialsInterval;

    public bool isBannerEnabled;
    public bool forceInterstitialShowOnInterval;
    public List<AdTag> adTags = [];

    /// <summary>
    /// Throws when the placement has no entry; of duplicates, the first wins.
    /// </summary>
    public AdTag GetAdTag(AdsTagType tag) => adTags.First(adTag => adTag.adsTagType == tag);

    public string GetTag(AdsTagType tag) => GetAdTag(tag).TagName;

    public bool IsInterstitialEnabled(AdsTagType tag) => GetAdTag(tag).isInterstitialEnabled;

    public bool IsAnyAdTagsEnabled() => adTags.Exists(adTag => adTag.isInterstitialEnabled);

    public void ClearAdTriggers() => adTags.ForEach(adTag => adTag.isInterstitialEnabled = false);

    public void AddMissingTags()
    {
        foreach (var type in Enum.GetValues<AdsTagType>())
        {
            // Existing switches keep their values, and a repeated call adds nothing.
            if (!adTags.Exists(adTag => adTag.adsTagType == type))
                adTags.Add(new AdTag { adsTagType = type });
        }
    }
}
