namespace GrovaraGame;

/// <summary>The templates of one kind of special tree along the forest.</summary>
public sealed class ABOverrideTreeSettings : ABTestSetting
{
    /// <summary>Kept sorted by zone.</summary>
    public IReadOnlyList<OverrideTreeSetting> overrideTreeSettings
    {
        get;
        set => field = [.. value.OrderBy(setting => setting.startFromZoneIndex)];
    } = [];

    public OverrideTreeSetting? GetOverrideTreeSetting(int zoneIndex, int zoneTreeTypeIndex)
    {
        for (var i = overrideTreeSettings.Count - 1; i >= 0; i--)
        {
            if (overrideTreeSettings[i].AppliesTo(zoneIndex, zoneTreeTypeIndex))
                return overrideTreeSettings[i];
        }

        return null;
    }
}
