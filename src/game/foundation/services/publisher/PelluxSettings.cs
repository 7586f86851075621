namespace GrovaraGame;

/// <summary>The publisher's settings for this game.</summary>
public sealed class PelluxSettings : SettingsAsset
{
    public const string AssetName = "PelluxSettings";

    public List<string> RunningABTests { get; init; } = [];

    public bool IsChinaApp { get; init; }

    /// <summary>The advertisement providers built into the game, of which each installation picks one.</summary>
    public List<IMediationAdapter> MediationAdapters { get; init; } = [];

    public string AndroidBannerAdUnit { get; init; } = "";

    public int AppRaterMinimumNumberOfGamesPlayed { get; set; }
}
