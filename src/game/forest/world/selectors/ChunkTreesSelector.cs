namespace GrovaraGame;

/// <summary>
/// Chooses the tree of every slot. Selectors are asked from the highest priority down, and a choice is kept until a higher
/// selector takes the slot or the tree is felled.
/// </summary>
public sealed class ChunkTreesSelector : ExtendedSettingsAsset
{
    public required CommonTreesFieldSettingsSelector commonTreesFieldSettingsSelector;
    public required ProgressionSettings progressionSettings;
    public required TreesGenerationSettings treesGenerationSettings;
    public required ZoneSettings zoneSettings;
    public required List<ScriptableTreeSelector> scriptableTreeSelectors;

    private ChunkTreesDataHelper chunkTreesDataHelper = null!;
    private ScriptableTreeSelector[] treeSelectors = [];
    private bool isZoningEnabled;
    private int fieldsInZoneCount;

    public void Initialize(GameData gameData)
    {
        isZoningEnabled = zoneSettings.IsZoningEnabled;
        fieldsInZoneCount = zoneSettings.FieldsInZoneCount;
        treeSelectors = [.. scriptableTreeSelectors.OrderByDescending(selector => selector.Priority)];
        foreach (var selector in scriptableTreeSelectors)
            selector.Initialize(gameData);

        chunkTreesDataHelper?.Dispose();
        chunkTreesDataHelper = new ChunkTreesDataHelper(gameData, commonTreesFieldSettingsSelector, progressionSettings,
            treesGenerationSettings.chunkDataSaveTime);
    }

    /// <summary>The tree that should stand in the slot now, or null when it is to stay empty.</summary>
    public ITreeSpawnData? GetTreeSpawnData(TreesChunk chunk, TreeSpawnParams slot)
    {
        var chunkData = chunkTreesDataHelper.GetChunkData(chunk);
        slot.IsFelled = chunkData.GetTreeData(slot.TreeParamIndex).isDestroyed;
        if (!slot.IsFelled && slot.IsForbiddenToSpawn)
            chunkTreesDataHelper.SetTreeDestroyedChunkData(chunkData, slot);

        var choice = Choose(slot);
        return !slot.IsFelled || choice.CanSpawnOnDestroyedTree ? choice.TreeSpawnData : null;
    }

    /// <summary>The latest choice for the slot, also while it is felled and the tree has to wait.</summary>
    public CachedTreeSpawnData GetChoice(TreeSpawnParams slot) =>
        chunkTreesDataHelper.GetZoneData(slot.ZoneIndex).GetValueOrDefault(slot.ParamsID);

    /// <summary>The save loop of the scene before must not write its felled trees into a game that was reset.</summary>
    protected override void InitInternal() => chunkTreesDataHelper?.Dispose();

    private CachedTreeSpawnData Choose(TreeSpawnParams slot)
    {
        var fieldSettings = chunkTreesDataHelper.GetFieldSettings(slot);
        var treeType = TreeTypeOf(slot, fieldSettings);
        var zoneTreeTypeIndex = isZoningEnabled && fieldsInZoneCount != 0 ? (treeType - 1) % fieldsInZoneCount : treeType - 1;
        var choices = chunkTreesDataHelper.GetZoneData(slot.ZoneIndex);
        var isCached = choices.TryGetValue(slot.ParamsID, out var cached);

        foreach (var selector in treeSelectors)
        {
            if (isCached && cached.Priority >= selector.Priority)
                return cached;
            if (!selector.TrySelectSpawnData(slot, fieldSettings, treeType, zoneTreeTypeIndex, out var data))
                continue;

            // Also when the slot is felled now: the same choice will serve it after it has grown back.
            RecordFelling(data, slot.TreeParamIndex);
            return choices[slot.ParamsID] = new CachedTreeSpawnData(selector.Priority, selector.CanSpawnOnDestroyedTree, data);
        }

        return default;
    }

    /// <summary>A choice outlives the pooled chunk that it was made on, so the slot is looked up under the tree.</summary>
    private void RecordFelling(TreeSpawnData data, int slotNumber) => data.TreeSpawned += tree => tree.Demolished += () =>
    {
        var chunk = tree.Parent!.Require<TreesChunk>();
        var slot = chunk.TreesSpawnParams[slotNumber];
        chunkTreesDataHelper.SetTreeDestroyedChunkData(chunk, slot);
        chunkTreesDataHelper.RemoveTreeData(slot);
    };

    private static int TreeTypeOf(TreeSpawnParams slot, FieldSettings fieldSettings) => slot.treeSpawnType switch
    {
        TreeSpawnType.Main => fieldSettings.MainTreeType,
        TreeSpawnType.Secondary => fieldSettings.SecondaryTreeType,
        _ => throw new ArgumentOutOfRangeException(nameof(slot), slot.treeSpawnType, null),
    };
}
