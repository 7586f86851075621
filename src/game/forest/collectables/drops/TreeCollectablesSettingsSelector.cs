namespace GrovaraGame;

/// <summary>Names the drop table of common trees.</summary>
public sealed class TreeCollectablesSettingsSelector : ExtendedSettingsAsset
{
    public TreeCollectablesSettings? defaultSettings;

    public TreeCollectablesSettings? GetSettings() => defaultSettings;
}
