namespace GrovaraGame;

/// <summary>A special tree's template, and the zone and field from which it is used.</summary>
public sealed class OverrideTreeSetting
{
    public required Tree treeTemplate;
    public int startFromZoneIndex;
    public int startFromTreeTypeIndex;

    public string Name => treeTemplate.Name;

    public bool AppliesTo(int zoneIndex, int zoneTreeTypeIndex) =>
        startFromZoneIndex < zoneIndex || (startFromZoneIndex == zoneIndex && startFromTreeTypeIndex <= zoneTreeTypeIndex);
}
