namespace Addons.Modules;

/// <summary>While it is enabled, the camera on its object sees no haze. Other cameras keep theirs.</summary>
public sealed class NoFog : Component
{
    private bool isFogEnabled;

    private Camera Camera => field ??= Require<Camera>();

    protected override void OnEnable() => (isFogEnabled, Camera.FogEnabled) = (Camera.FogEnabled, false);

    protected override void OnDisable() => Camera.FogEnabled = isFogEnabled;
}
