namespace GrovaraGame;

/// <summary>One placement's switch, and the name under which the publisher knows it.</summary>
public sealed class AdTag
{
    public required AdsTagType adsTagType;
    public bool isInterstitialEnabled = true;

    public string TagName => StringUtils.ToLowerWithUnderScore(adsTagType.ToString());
}
