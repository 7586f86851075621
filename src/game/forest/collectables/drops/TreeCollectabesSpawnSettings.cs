namespace GrovaraGame;

/// <summary>How drops leave a tree or a hole.</summary>
public sealed class TreeCollectabesSpawnSettings : SettingsAsset
{
    public Vector3 fromTreeSpawnOffset;
    public Vector3 spawnDirection = Vector3.UnitY;

    /// <summary>The full width of the spread about each axis, in degrees.</summary>
    public float spawnAngleDispersion;

    public Vector3 FromTreeSpawnOffset => fromTreeSpawnOffset;
    public Vector3 SpawnDirection => spawnDirection;
    public float SpawnAngleDispersion => spawnAngleDispersion;

    /// <summary>Throws one instance of the template from a thrower at the given position.</summary>
    public TreeCollectable Throw(TreeCollectable template, Vector3 throwerPosition)
    {
        var spread = Quaternion.Euler(RandomAngle(), RandomAngle(), RandomAngle());
        var drop = ObjectPool.PullOrCreate(template);
        drop.Position = throwerPosition + fromTreeSpawnOffset;
        drop.Rotation = template.Rotation;
        drop.Init(Vector3.Transform(spawnDirection, spread));
        return drop;
    }

    private float RandomAngle() => Chance.Range(-spawnAngleDispersion / 2, spawnAngleDispersion / 2);
}
