namespace GrovaraGame;

/// <summary>Remembers which slots are felled, lets them grow back, faster in the rain, and saves them.</summary>
public sealed class ChunkTreesDataHelper : IDisposable
{
    /// <summary>No tree grows back this close to the hero, so that none comes up under him.</summary>
    private const float HeroClearance = 2;

    private readonly ProgressionSettings progressionSettings;
    private readonly GameData gameData;
    private readonly Dictionary<int, TreesChunkData> chunksData = [];
    private readonly HashSet<int> changedChunksData = [];
    private readonly Routine saveRoutine;
    private float currentGrowMultiplier = 1;

    // The caches of the tree choice. Every slot reads them every frame, and neighbouring slots ask for the same zone and field,
    // so the last answers are kept at hand.
    private const int None = -1;

    private readonly CommonTreesFieldSettingsSelector commonTreesFieldSettingsSelector;

    private readonly Dictionary<int, Dictionary<int, CachedTreeSpawnData>> cachedTreesSpawnData = [];
    private int currentDataZoneIndex = None;
    private Dictionary<int, CachedTreeSpawnData> currentZoneCachedTreesSpawnData = [];

    private readonly Dictionary<int, Dictionary<int, FieldSettings>> cachedFieldSettings = [];
    private int currentFieldSettingsZoneIndex = None;
    private int currentTreeFieldIndex = None;
    private FieldSettings currentFieldSettings = null!;

    public ChunkTreesDataHelper(GameData gameData, CommonTreesFieldSettingsSelector commonTreesFieldSettingsSelector,
        ProgressionSettings progressionSettings, float chunkDataSaveTime)
    {
        this.gameData = gameData;
        this.commonTreesFieldSettingsSelector = commonTreesFieldSettingsSelector;
        this.progressionSettings = progressionSettings;
        ChunkDataUtils.TakeTimeAway();

        gameData.BonusData.RainBonusActivated += OnRainActivated;
        gameData.BonusData.RainBonusStopped += OnRainStopped;
        gameData.ApplicationPause += SavePrefsData;
        gameData.LastActivatedZoneBuildingsIndexChanged += OnLastActivatedZoneBuildingsIndexChanged;
        if (gameData.BonusData.TryGetBonusData(CollectableType.RainBonus) is { IsActive: true } restoredRain)
            OnRainActivated(restoredRain);

        saveRoutine = RoutineUtils.LoopExecute(SavePrefsData, chunkDataSaveTime, chunkDataSaveTime).Start();
    }

    public CommonTreesSettings TreesTypesSettings => progressionSettings.GetCurrentSetting().TreesSettings;

    /// <summary>The record of the index at which the chunk now stands, loaded on first use.</summary>
    public TreesChunkData GetChunkData(TreesChunk chunk) =>
        chunksData.TryGetValue(chunk.Index, out var chunkData) ? chunkData : chunksData[chunk.Index] = Load(chunk);

    public void SetTreeDestroyedChunkData(TreesChunk chunk, TreeSpawnParams slot) =>
        SetTreeDestroyedChunkData(GetChunkData(chunk), slot);

    public void SetTreeDestroyedChunkData(TreesChunkData chunkData, TreeSpawnParams slot)
    {
        var growTime = slot.HasTreeParams ? TreesTypesSettings.GetGrowTimeRange(slot.TreeTypeID).Random() : 0;
        chunkData.SetTreeData(slot.TreeParamIndex, new TreeData(true, gameData.CurrentTime, growTime / currentGrowMultiplier));
    }

    public void SavePrefsData()
    {
        var now = gameData.CurrentTime;
        foreach (var chunkData in chunksData.Values)
        {
            if (chunkData.IsLeftBehind)
                continue;

            var hasChanged = changedChunksData.Contains(chunkData.ChunkIndex);
            chunkData.Refresh(now);
            Save(chunkData, now, hasChanged);
        }

        changedChunksData.Clear();
        ChunkDataUtils.SetExitTime();
    }

    public void Dispose()
    {
        RoutineUtils.Stop(saveRoutine);
        gameData.BonusData.RainBonusActivated -= OnRainActivated;
        gameData.BonusData.RainBonusStopped -= OnRainStopped;
        gameData.ApplicationPause -= SavePrefsData;
        gameData.LastActivatedZoneBuildingsIndexChanged -= OnLastActivatedZoneBuildingsIndexChanged;
    }

    private TreesChunkData Load(TreesChunk chunk)
    {
        var places = chunk.TreesSpawnParams.Select(slot => slot.Position.ToVector2()).ToArray();
        var chunkData = new TreesChunkData(chunk.TreesAmount, chunk.Index)
        {
            ZoneIndex = chunk.ZoneIndex,
            IsSlotOccupied = slot => Vector2.Distance(places[slot], gameData.PlayerData.Position.ToVector2()) < HeroClearance,
        };
        ChunkDataUtils.FillChunkData(chunkData);
        chunkData.ScaleTimeLeft(gameData.CurrentTime, 1 / currentGrowMultiplier);
        chunkData.DataChanged += () => changedChunksData.Add(chunkData.ChunkIndex);

        // What grew back while nobody looked is simply there.
        chunkData.Refresh(gameData.CurrentTime);
        return chunkData;
    }

    private void Save(TreesChunkData chunkData, float now, bool hasChanged)
    {
        // Stored seconds count from the latest save, so a stored record is written again even when no slot has changed.
        var isStored = ChunkDataUtils.HasChunkData(chunkData.ChunkIndex);
        if (!chunkData.IsAnyTreeDestroyed)
        {
            if (isStored)
                ChunkDataUtils.ClearChunkData(chunkData.ChunkIndex);
        }
        else if (hasChanged || isStored)
        {
            ChunkDataUtils.SaveChunkData(chunkData, now, currentGrowMultiplier);
        }
    }

    private void OnRainActivated(IBonusData bonusData) => RecalculateGrowTime(bonusData.EffectMultiplier);

    private void OnRainStopped() => RecalculateGrowTime(1);

    private void RecalculateGrowTime(float newMultiplier)
    {
        foreach (var chunkData in chunksData.Values)
            chunkData.ScaleTimeLeft(gameData.CurrentTime, currentGrowMultiplier / newMultiplier);
        currentGrowMultiplier = newMultiplier;
    }

    /// <summary>
    /// A purchase deletes the records of the forest behind the new home. Those still in memory are never saved again: not
    /// when their trees grow back, nor when a rain rescales their times, nor when one was felled just before the purchase.
    /// </summary>
    private void OnLastActivatedZoneBuildingsIndexChanged(int zoneIndex)
    {
        RemoveZoneData(zoneIndex - 1);
        foreach (var chunkData in chunksData.Values)
            chunkData.IsLeftBehind |= chunkData.ZoneIndex < zoneIndex;
    }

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
        var key = HashCodeUtils.GenerateHashCode(zoneIndex, fieldIndex);
        if (!fields.TryGetValue(key, out var settings))
            fields[key] = settings = commonTreesFieldSettingsSelector.GetTreesFieldSettings(zoneIndex, fieldIndex);

        (currentFieldSettingsZoneIndex, currentTreeFieldIndex) = (zoneIndex, fieldIndex);
        return currentFieldSettings = settings;
    }

    public void RemoveTreeData(TreeSpawnParams slot) => GetZoneData(slot.ZoneIndex).Remove(slot.ParamsID);

    public void RemoveZoneData(int zoneIndex)
    {
        cachedTreesSpawnData.Remove(zoneIndex);
        cachedFieldSettings.Remove(zoneIndex);
        currentDataZoneIndex = currentFieldSettingsZoneIndex = None;
    }

    private static Dictionary<int, T> GetOrAdd<T>(Dictionary<int, Dictionary<int, T>> zones, int zoneIndex) =>
        zones.TryGetValue(zoneIndex, out var zone) ? zone : zones[zoneIndex] = [];
}
