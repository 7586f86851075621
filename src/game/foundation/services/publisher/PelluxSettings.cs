namespace GrovaraGame;

/// <summary>The publisher's settings for this game.</summary>
public sealed class PelluxSettings : SettingsAsset
{
    public const string AssetName = "PelluxSettings";

    [LargeHeader(subHeader: "What the publisher has set up for this game", header: "Publisher")]
    [ReadOnly]
    public List<string> RunningABTests { get; init; } = [];

    [ReadOnly]
    public bool IsChinaApp { get; init; }

    /// <summary>The advertisement providers built into the game, of which each installation picks one.</summary>
    public List<IMediationAdapter> MediationAdapters { get; init; } = [];

    [WarningMessage("The publisher issues this id. No banner loads with any other.")]
    public string AndroidBannerAdUnit { get; init; } = "";

    public int AppRaterMinimumNumberOfGamesPlayed { get; set; }
}
