/*
 * Matches the placements in the settings against one chunk, first by zone and field, then by their
 * place along the field, and yields those that land on it with a world Z. GetSpawners runs lazily
 * and has a position drawn the first time a placement's field matches; later calls reuse the
 * cached SpawnerSettings. InitInternal drops the draws and the random source together, so the next
 * draws start again from the seed.
 */
namespace GrovaraGame;

/// <summary>Lists the spawners that fall on a chunk. Each placement's position is drawn once for a scene, then kept.</summary>
public sealed class CollectablesSpawnController : ExtendedSettingsAsset
{
    public required ObjectSpawnSettings settings;
    public required ZoneSettings zoneSettings;

    private readonly Dictionary<CollectableSpawnSetting, SpawnerSettings> cachedSettings = [];
    private SeededRandom? random;

    public IEnumerable<SpawnerSettings> GetSpawners(TreesChunk chunk)
    {
        foreach (var placement in settings.GetSpawners())
        {
            var isInNextField = placement.treeFieldIndex == chunk.TreeFieldIndex + 1 && chunk.ChunkType == ChunkType.Transitional;
            if (placement.zoneIndex != chunk.ZoneIndex || (placement.treeFieldIndex != chunk.TreeFieldIndex && !isInNextField))
                continue;

            var spawner = GetDrawnPlacement(placement);
            if (DistanceIntoChunk(chunk, spawner.normalizedPosition.Y, isInNextField) is not { } distance)
                continue;

            // The cached object is shared between calls, so its zPosition holds only for the chunk
            // that was listed last.
            spawner.zPosition = chunk.Bounds.Min.Z + distance;
            yield return spawner;
        }
    }

    protected override void InitInternal()
    {
        random = null;
        cachedSettings.Clear();
    }

    /// <summary>How far from the chunk's back edge a place along a field lies; null when it is not on the chunk.</summary>
    private float? DistanceIntoChunk(TreesChunk chunk, float along, bool isInNextField)
    {
        var fieldLength = zoneSettings.GetFieldLength(chunk.ZoneIndex, chunk.TreeFieldIndex);
        var start = chunk.ChunkInTreeFieldPosNormalized;
        var end = start + chunk.Size.Z / fieldLength;
        // With a field of 100 and a chunk of 20 that starts at 0.2, the end is 0.4, and a place at
        // 0.3 lies 10 in.
        if (!isInNextField)
            return along >= start && along <= end ? (along - start) * fieldLength : null;

        var nextFieldLength = zoneSettings.GetFieldLength(chunk.ZoneIndex, chunk.TreeFieldIndex + 1);
        // The rest of this field comes first, then the way into the next, scaled by that field's
        // own length: from start 0.9, with fields of 100 and 50, a place at 0.04 lies 10 + 2 = 12
        // in.
        return along >= 0 && along <= end - 1 ? (1 - start) * fieldLength + along * nextFieldLength : null;
    }

    private SpawnerSettings GetDrawnPlacement(CollectableSpawnSetting placement)
    {
        if (cachedSettings.TryGetValue(placement, out var drawn))
            return drawn;

        // One sequence serves all placements, so a position depends on the seed and on the order
        // in which placements are first reached.
        random ??= new SeededRandom(settings.GenerationSeed);
        return cachedSettings[placement] = new SpawnerSettings
        {
            objectSpawnerTemplate = placement.objectSpawner,
            normalizedPosition = new Vector2(placement.normalizedPositionXRange.Random(random),
                placement.normalizedPositionZRange.Random(random)),
            xSpawnMargin = settings.XSpawnMargin,
        };
    }
}
