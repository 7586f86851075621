/*
 * Steers one directional light and up to two pooled particle systems, ambient and rain, by events
 * of the game data. Entering a zone stores its sun as the default and blends towards it, while its
 * ambient particles replace the old ones once those have faded. Rain blends the light to its own
 * values, and its end blends back to the stored default. Each change of light goes through
 * BlendLight, which allows one blend at a time, so the latest call wins.
 */
namespace GrovaraGame;

/// <summary>The weather: each zone's sun and drifting particles, and the rain of the rain bonus.</summary>
public sealed class EnvironmentEffectsSystem : TransformBehaviour
{
    public required Transform particlesContainer;
    public required Sun mainDirectionalLight;
    public required ZoneSettings zoneSettings;
    public required EnvironmentSettings environmentSettings;

    // The current zone's sun, which comes back after rain.
    private float defaultLightIntensity;
    private Color defaultLightColor;

    private Routine? lightValuesLerpRoutine;
    private ParticleSystem? ambientEnvironmentParticles;
    private ParticleSystem? rainParticles;

    /// <summary>
    /// Meant to be called once for each instance, since every call subscribes again.
    /// </summary>
    public void Initialize(GameData gameData)
    {
        // Comes before the check for restored rain: the other way round, the zone's light would
        // replace the rain's. It also sets the default that StopRain returns to.
        UpdateZoneEnvironmentParams(gameData.CurrentZone, immideatly: true);
        gameData.BonusData.RainBonusActivated += ActivateRain;
        gameData.BonusData.RainBonusStopped += StopRain;
        gameData.PlayerEnteredNewZone += OnPlayerEnteredNewZone;

        if (gameData.BonusData.TryGetBonusData(CollectableType.RainBonus) is { IsActive: true } restoredRain)
            ActivateRain(restoredRain);
    }

    public void OnPlayerEnteredNewZone(int zoneIndex, int prevZoneIndex) =>
        UpdateZoneEnvironmentParams(zoneIndex, immideatly: false);

    public void UpdateZoneEnvironmentParams(int zoneIndex, bool immideatly)
    {
        var look = zoneSettings.GetZoneSetting(zoneIndex);
        (defaultLightColor, defaultLightIntensity) = (look.SunLightColor, look.SunLightIntensity);
        // A duration of 0 makes BlendLight set the values at once, without a routine.
        BlendLight(defaultLightColor, defaultLightIntensity, immideatly ? 0 : zoneSettings.LigthValueChangeTime);

        ambientEnvironmentParticles?.Stop();
        // With no ambient particles there is nothing to fade, so the new ones start right away.
        // Otherwise the swap waits for the end of the fade, which keeps the old instance out of
        // the pool while it can still be seen.
        if (immideatly || ambientEnvironmentParticles is null)
            SwapAmbientParticles(look);
        else
            ambientEnvironmentParticles.AnimateAlpha(0, zoneSettings.AmbientParticlesChangeTime,
                () => SwapAmbientParticles(look));
    }

    public void ActivateRain(IBonusData bonusData)
    {
        // A second activation during rain keeps the instance already in use instead of pulling
        // another from the pool.
        rainParticles ??= GetParticles(environmentSettings.RainParticlesTemplate);
        rainParticles.Play();
        BlendLight(environmentSettings.RainingLightColor, environmentSettings.RainingLightIntensity,
            environmentSettings.RainEffectsLerpTime);
    }

    public void StopRain()
    {
        Release(ref rainParticles);
        BlendLight(defaultLightColor, defaultLightIntensity, environmentSettings.RainEffectsLerpTime);
    }

    /// <summary>An instance from the pool, in its place and at full alpha.</summary>
    public ParticleSystem GetParticles(ParticleSystem template)
    {
        var particles = ObjectPool.PullOrCreate(template);
        particles.SetParent(particlesContainer);
        particles.SetLocalRotation(Quaternion.Identity);
        particles.SetLocalPosition(Vector3.Zero);
        // Needed because ambient particles may have been faded to 0 before they went back to the
        // pool, and would otherwise come out invisible.
        particles.AnimateAlpha(1);
        return particles;
    }

    private void SwapAmbientParticles(ZoneSetting look)
    {
        // Runs even when the new zone has no ambient particles, in which case the field stays null
        // and the next zone change skips the fade.
        Release(ref ambientEnvironmentParticles);
        if (look.AmbientEnvironmentParticles is not { } template)
            return;

        ambientEnvironmentParticles = GetParticles(template);
        ambientEnvironmentParticles.Play();
    }

    private static void Release(ref ParticleSystem? particles)
    {
        if (particles is null)
            return;

        particles.Stop();
        ObjectPool.Push(particles);
        // Clears the caller's own field through the ref, so that it no longer touches an instance
        // that the pool may hand to someone else. For rain, this also lets the next activation
        // pull a fresh one.
        particles = null;
    }

    /// <summary>Takes the sun from where it is now to the given values, in place of any blend under way.</summary>
    private void BlendLight(Color color, float intensity, float seconds)
    {
        this.StopRoutineIfRunning(ref lightValuesLerpRoutine);
        // Read once, before the blend starts, and kept by Apply. If a blend from 1 to 0.4 is cut
        // off at 0.7, the next one starts from 0.7 and the light does not jump.
        var (startColor, startIntensity) = (mainDirectionalLight.Color, mainDirectionalLight.Intensity);
        if (seconds > 0)
            lightValuesLerpRoutine = StartRoutine(RoutineUtils.LerpFloat01(seconds, Apply));
        else
            Apply(1);

        // Works from the fixed start values and not from the last step, so progress 0.5 between
        // 0.4 and 1 gives 0.7 however many steps came before, and 1 gives the target itself.
        void Apply(float progress)
        {
            mainDirectionalLight.Color = Color.Lerp(startColor, color, progress);
            mainDirectionalLight.Intensity = float.Lerp(startIntensity, intensity, progress);
        }
    }
}
