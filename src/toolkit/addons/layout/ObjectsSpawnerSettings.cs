namespace Addons.Modules;

/// <summary>What an <see cref="ObjectsSpawner"/> makes, how many and how fast.</summary>
public sealed class ObjectsSpawnerSettings : SettingsAsset
{
    public required SceneObject templateToSpawn;
    public bool autoStartSpawn;
    public float delayBeforeSpawn;

    /// <summary>The budget, shared by every spawner that uses the variable, and full again after a scene load.</summary>
    public required ScriptableInt amountToSpawnVarReadWrite;

    /// <summary>The seconds between copies, over <see cref="SpawnCompletionPercent"/>.</summary>
    public required Curve spawnIntervalsCurve;

    public int AlreadySpawnedCount => Budget - LeftToSpawnCount;

    public int LeftToSpawnCount
    {
        get => amountToSpawnVarReadWrite.Value;
        set => amountToSpawnVarReadWrite.Value = value;
    }

    /// <summary>The share of the budget that is used up.</summary>
    public float SpawnCompletionPercent => Budget == 0 ? 1 : (float)AlreadySpawnedCount / Budget;

    public float CurrentSpawnInterval => spawnIntervalsCurve.Evaluate(SpawnCompletionPercent);

    private int Budget => amountToSpawnVarReadWrite.valueToInitOnSceneLoad;
}
