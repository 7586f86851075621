/*
 * Empties the pools of the previous zone's trees when the last activated home changes, listening
 * from construction until Dispose.
 */
namespace GrovaraGame;

/// <summary>Frees the pooled trees of the zone that the hero leaves behind when he buys a new home.</summary>
public sealed class TreesPoolController : IDisposable
{
    private readonly GameData gameData;
    private readonly ZoneSettings zoneSettings;

    public TreesPoolController(GameData gameData, ZoneSettings zoneSettings)
    {
        this.gameData = gameData;
        this.zoneSettings = zoneSettings;
        gameData.LastActivatedZoneBuildingsIndexChanged += OnLastActivatedZoneBuildingsIndexChanged;
    }

    public void RemovePulledTreesFromZone(int zoneIndex)
    {
        foreach (var template in GetZoneTreesTemplates(zoneIndex))
        {
            // A whole tree and its separable form are pooled under different templates, so each
            // needs its own call.
            ObjectPool.RemoveAllObjects(template);
            ObjectPool.RemoveAllObjects(template.TreeSeparatableTemplate);
        }
    }

    /// <summary>
    /// Fields are numbered on through the zones: with 3 fields to a zone, zone 2 yields the
    /// templates of fields 6, 7 and 8. The templates are looked up only as the result is
    /// enumerated.
    /// </summary>
    public IEnumerable<CommonTreeWhole> GetZoneTreesTemplates(int zoneIndex) =>
        Enumerable.Range(zoneIndex * zoneSettings.FieldsInZoneCount, zoneSettings.FieldsInZoneCount)
            .Select(zoneSettings.GetTreeTemplate);

    public void Dispose() => gameData.LastActivatedZoneBuildingsIndexChanged -= OnLastActivatedZoneBuildingsIndexChanged;

    private void OnLastActivatedZoneBuildingsIndexChanged(int zoneIndex)
    {
        // Zone 0 has no predecessor, and -1 would ask for fields with negative numbers.
        if (zoneIndex > 0)
            RemovePulledTreesFromZone(zoneIndex - 1);
    }
}
