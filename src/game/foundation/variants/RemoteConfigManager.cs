namespace GrovaraGame;

/// <summary>Fetches the remote configuration when the scene starts.</summary>
public sealed class RemoteConfigManager : Component
{
    public required string androidEnvironmentID;

    protected override void OnCreate() => StartRoutine(RemoteConfig.Current.Fetch(androidEnvironmentID));
}
