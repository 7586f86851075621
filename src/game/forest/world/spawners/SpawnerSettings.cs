namespace GrovaraGame;

/// <summary>A placement whose position has been drawn.</summary>
public sealed class SpawnerSettings
{
    public required ObjectSpawner objectSpawnerTemplate;

    /// <summary>From 0 to 1: x across the forest, y along the field.</summary>
    public Vector2 normalizedPosition;

    public float xSpawnMargin;

    /// <summary>The world z, known once a chunk has listed the spawner.</summary>
    public float zPosition;
}
