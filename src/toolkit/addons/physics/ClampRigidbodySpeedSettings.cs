namespace Addons.Modules;

/// <summary>The top speed of a <see cref="ClampRigidbodySpeed"/>.</summary>
public sealed class ClampRigidbodySpeedSettings : SettingsAsset
{
    public required float maxSpeed;
}
