/*
 * Answers lookups of chosen trees and field settings in two steps: first from the last zone or
 * field asked for, then from dictionaries kept by zone. A missing zone gets an empty dictionary,
 * and missing field settings are fetched from the selector and kept. GetZoneData hands out the
 * live dictionary, so whatever a caller adds to it is remembered. RemoveZoneData has to clear the
 * last answers too, or they would go on serving a removed zone.
 */
namespace GrovaraGame;

// The caches of the tree choice. Every slot reads them every frame, and neighbouring slots ask for the same zone and field,
// so the last answers are kept at hand.
public sealed partial class ChunkTreesDataHelper
{
    /// <summary>
    /// Marks a last answer as empty, which holds as long as no zone has the index -1.
    /// </summary>
    private const int None = -1;

    private readonly CommonTreesFieldSettingsSelector commonTreesFieldSettingsSelector;

    private readonly Dictionary<int, Dictionary<int, CachedTreeSpawnData>> cachedTreesSpawnData = [];
    private int currentDataZoneIndex = None;
    private Dictionary<int, CachedTreeSpawnData> currentZoneCachedTreesSpawnData = [];

    private readonly Dictionary<int, Dictionary<int, FieldSettings>> cachedFieldSettings = [];
    private int currentFieldSettingsZoneIndex = None;
    private int currentTreeFieldIndex = None;
    /// <summary>
    /// Null until the first lookup. The index fields start at None, which keeps GetFieldSettings
    /// from returning it before then.
    /// </summary>
    private FieldSettings currentFieldSettings = null!;

    /// <summary>The trees chosen in a zone, by <see cref="TreeSpawnParams.ParamsID"/>.</summary>
    public Dictionary<int, CachedTreeSpawnData> GetZoneData(int zoneIndex)
    {
        if (zoneIndex != currentDataZoneIndex)
            (currentDataZoneIndex, currentZoneCachedTreesSpawnData) = (zoneIndex, GetOrAdd(cachedTreesSpawnData, zoneIndex));
        return currentZoneCachedTreesSpawnData;
    }

    public Dictionary<int, FieldSettings> GetZoneFieldSettings(int zoneIndex) => GetOrAdd(cachedFieldSettings, zoneIndex);

    public FieldSettings GetFieldSettings(TreeSpawnParams slot)
    {
        var (zoneIndex, fieldIndex) = (slot.ZoneIndex, slot.TreeFieldIndex);
        if (zoneIndex == currentFieldSettingsZoneIndex && fieldIndex == currentTreeFieldIndex)
            return currentFieldSettings;

        var fields = GetZoneFieldSettings(zoneIndex);
        // The key mixes in the zone although the dictionary belongs to one zone already, so code
        // that reads GetZoneFieldSettings directly must build its keys the same way.
        var key = HashCodeUtils.GenerateHashCode(zoneIndex, fieldIndex);
        if (!fields.TryGetValue(key, out var settings))
            fields[key] = settings = commonTreesFieldSettingsSelector.GetTreesFieldSettings(zoneIndex, fieldIndex);

        (currentFieldSettingsZoneIndex, currentTreeFieldIndex) = (zoneIndex, fieldIndex);
        return currentFieldSettings = settings;
    }

    /// <summary>
    /// Goes through GetZoneData, so the slot's zone becomes the current one and gets an empty
    /// dictionary if it had none. An unknown ID is ignored.
    /// </summary>
    public void RemoveTreeData(TreeSpawnParams slot) => GetZoneData(slot.ZoneIndex).Remove(slot.ParamsID);

    public void RemoveZoneData(int zoneIndex)
    {
        cachedTreesSpawnData.Remove(zoneIndex);
        cachedFieldSettings.Remove(zoneIndex);
        // Resetting the zone index alone is enough for the field settings, since both indexes must
        // match for a hit. If another zone was current, this costs it one dictionary lookup and
        // loses no data.
        currentDataZoneIndex = currentFieldSettingsZoneIndex = None;
    }

    /// <summary>
    /// The assignment stores the new dictionary and returns that same instance, so entries added by
    /// the caller land in the cache.
    /// </summary>
    private static Dictionary<int, T> GetOrAdd<T>(Dictionary<int, Dictionary<int, T>> zones, int zoneIndex) =>
        zones.TryGetValue(zoneIndex, out var zone) ? zone : zones[zoneIndex] = [];
}
