namespace GrovaraGame;

/// <summary>Plays every sound of the game: it keeps their cooldowns, the quiet start, and the zone's ambient loop.</summary>
public sealed class AudioPlayer : Component
{
    /// <summary>How long a source outlives its clip, which a low pitch draws out.</summary>
    private const float SpareSeconds = 1;

    private static readonly RunLocal<AudioPlayer?> Current = new();

    public required AudioPlayerSettings settings;

    private readonly List<AudioSource> mutedSources = [];
    private readonly Dictionary<Sound, SoundCooldown> cooldowns = [];
    private SoundCooldown stepCooldown = null!;
    private AudioSource? currentAmbient;
    private float currentAmbientMaxVolume;
    private bool muteAll = true;

    public static AudioPlayer? Instance => Current.Value is { IsAlive: true } player ? player : null;

    public float CurrentAmbientVolume
    {
        get;
        set
        {
            field = value;
            currentAmbient?.Volume = value;
        }
    }

    public int CurrentZone => GameData.StoredZone;

    public bool VipMode => GameData.StoredVipMode;

    /// <summary>
    /// Plays a sound at a world position, or at a local one under a parent. Gives no source while it cools down.
    /// </summary>
    public AudioSource? PlaySound(Sound? sound, Vector3 position, Transform? parent = null)
    {
        if (sound == null)
        {
            Log.Error("Sound is null");
            return null;
        }

        if (cooldowns.GetValueOrDefault(sound)?.TryStart(VipMode) == false)
            return null;

        var source = CreateAudioSource(sound, parent);
        source.Transform.LocalPosition = position;
        source.Play();
        return source;
    }

    public void PlayAmbient(int zoneIndex) => PlayOfZone(settings.Ambients, zoneIndex, Vector3.Zero);

    public void PlayStepSound(Vector3 position)
    {
        if (stepCooldown.TryStart(VipMode))
            PlayOfZone(settings.StepSounds, CurrentZone, position);
    }

    /// <summary>Sets the ambient's volume as a share of its full volume.</summary>
    public void ChangeAmbientVolume(float value) => CurrentAmbientVolume = currentAmbientMaxVolume * value;

    protected override void OnCreate()
    {
        if (Instance is { } first)
        {
            // A reload has taken the ambient with the old scene, and perhaps wiped the save.
            first.BeginScene();
            SceneObject.Destroy();
            return;
        }

        Current.Value = this;
        SceneObject.SurvivesSceneLoads = true;
        SetUpCooldowns();
        StartRoutine(RoutineUtils.Delay(settings.MuteAtStartDuration, EndStartWindow));
        BeginScene();
    }

    private void BeginScene()
    {
        GameData.MuteAllKey.Value = settings.MuteAll;
        PlayAmbient(CurrentZone);
    }

    /// <summary>A group shares one cooldown. A sound listed twice keeps the first it is given.</summary>
    private void SetUpCooldowns()
    {
        AddCooldown(settings.AxeHitSounds, settings.AxeHitDelay);
        AddCooldown(settings.TreeChopSounds, settings.TreeChopDelay);
        foreach (var (sound, delay) in settings.SoundsWithDelay)
            AddCooldown([sound], delay);

        stepCooldown = new SoundCooldown(settings.StepDelay);
    }

    private void AddCooldown(IEnumerable<Sound> group, Vector2 delay)
    {
        var cooldown = new SoundCooldown(delay);
        foreach (var sound in group)
            cooldowns.TryAdd(sound, cooldown);
    }

    private void EndStartWindow()
    {
        muteAll = false;
        foreach (var source in mutedSources)
            source.Mute = false;

        mutedSources.Clear();
        StartRoutine(RoutineUtils.LerpFloat01(
            settings.VolumeIncreaseTime, settings.VolumeIncreaseCurve, volume => AudioListener.Volume = volume, null));
    }

    private void PlayOfZone(IReadOnlyList<Sound> sounds, int zoneIndex, Vector3 position)
    {
        if (sounds.Count > 0)
            PlaySound(sounds[(int)((uint)zoneIndex % sounds.Count)], position);
    }

    private AudioSource CreateAudioSource(Sound sound, Transform? parent)
    {
        var source = settings.AudioSourcePrefab.Copy(parent);
        source.SceneObject.Name = "Audio Source of " + sound.AssetName;
        source.SetUp(sound);

        if (settings.MuteAll)
        {
            source.Mute = true;
        }
        else if (muteAll && !source.Mute)
        {
            source.Mute = true;
            mutedSources.Add(source);
        }

        if (!sound.Loop)
            source.SceneObject.Destroy(source.Clip!.Length + SpareSeconds);
        else if (sound.IsAmbient)
            ReplaceAmbient(source);

        return source;
    }

    /// <summary>The new loop carries on at the level to which the old one was faded.</summary>
    private void ReplaceAmbient(AudioSource source)
    {
        if (currentAmbient is { IsAlive: true })
            currentAmbient.SceneObject.Destroy();

        currentAmbient = source;
        currentAmbientMaxVolume = source.Volume;
        CurrentAmbientVolume = CurrentAmbientVolume == 0 ? source.Volume : CurrentAmbientVolume;
    }
}
