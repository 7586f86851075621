namespace GrovaraGame;

/// <summary>The pace of the sawmill's hand-over. Times are in seconds.</summary>
public sealed class SawmillSettings : ExtendedSettingsAsset
{
    /// <summary>The time over which a full stock is handed over.</summary>
    public required float maxCollectProcessTime;

    /// <summary>The longest wait between two logs.</summary>
    public required float maxBetweenTreesDaley;

    public required float treeFlyTime;

    public float MaxCollectProcessTime => maxCollectProcessTime;
    public float MaxBetweenTreesDaley => maxBetweenTreesDaley;
    public float TreeFlyTime => treeFlyTime;
}
