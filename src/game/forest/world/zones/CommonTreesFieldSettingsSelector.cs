namespace GrovaraGame;

/// <summary>Gives each field its wood: the n-th field grows the n-th type, and fields past the table grow the last.</summary>
public sealed class CommonTreesFieldSettingsSelector : SettingsAsset
{
    public required ZoneSettings zoneSettings;
    public required ProgressionSettings progressionSettings;

    public FieldSettings GetTreesFieldSettings(int zoneIndex, int treeFieldIndex)
    {
        var globalIndex = zoneIndex * zoneSettings.FieldsInZoneCount + treeFieldIndex;
        return new FieldSettings(zoneSettings.GetTreesZoneSettings(globalIndex), TreeTypeOf(globalIndex),
            zoneSettings.GetTreesZoneSettings(globalIndex + 1), TreeTypeOf(globalIndex + 1));
    }

    private int TreeTypeOf(int globalIndex)
    {
        var rows = progressionSettings.GetCurrentSetting().TreesSettings.TreesSettingsByTypeNumbers;
        return rows[Math.Min(globalIndex, rows.Count - 1)].treeTypeNumber;
    }
}
