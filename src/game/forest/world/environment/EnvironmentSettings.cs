namespace GrovaraGame;

/// <summary>What rain looks like.</summary>
public sealed class EnvironmentSettings : SettingsAsset
{
    public required float rainingLightIntensity;
    public required Color rainingLightColor;

    /// <summary>Seconds over which the sun dims and comes back.</summary>
    public required float rainEffectsLerpTime;

    public required ParticleSystem rainParticlesTemplate;

    public float RainingLightIntensity => rainingLightIntensity;
    public Color RainingLightColor => rainingLightColor;
    public float RainEffectsLerpTime => rainEffectsLerpTime;
    public ParticleSystem RainParticlesTemplate => rainParticlesTemplate;
}
