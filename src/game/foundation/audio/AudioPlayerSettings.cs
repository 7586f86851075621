namespace GrovaraGame;

/// <summary>One variant of the sound settings.</summary>
public sealed class AudioPlayerSetting : ABTestSetting
{
    public bool muteAll;
}

/// <summary>Cooldowns by sound.</summary>
public sealed class SoundFloatDictionary : SerializedDictionary<Sound, Vector2>;

/// <summary>
/// How the sound starts, what each zone sounds like, and the cooldowns: seconds, x in normal play and y in VIP mode.
/// </summary>
public sealed class AudioPlayerSettings : ABTestSettings<AudioPlayerSetting>
{
    public float muteAtStartDuration;
    public float volumeIncreaseTime;
    public Curve volumeIncreaseCurve = Curve.Linear;
    public required AudioSource audioSourcePrefab;
    public Curve ambientFadeCurve = Curve.Linear;
    public Curve ambientRiseCurve = Curve.Linear;
    public float ambientChangeTime;
    public IReadOnlyList<Sound> sounds = [];
    public SoundFloatDictionary soundsWithDelay = [];
    public IReadOnlyList<Sound> axeHitSounds = [];
    public Vector2 axeHitDelay;
    public IReadOnlyList<Sound> treeChopSounds = [];
    public Vector2 treeChopDelay;

    /// <summary>One for each zone, used in a cycle.</summary>
    public IReadOnlyList<Sound> ambients = [];

    public Vector2 stepDelay;

    /// <summary>One for each zone, used in a cycle.</summary>
    public IReadOnlyList<Sound> stepSounds = [];

    public float MuteAtStartDuration => muteAtStartDuration;
    public float VolumeIncreaseTime => volumeIncreaseTime;
    public Curve VolumeIncreaseCurve => volumeIncreaseCurve;
    public AudioSource AudioSourcePrefab => audioSourcePrefab;
    public Curve AmbientFadeCurve => ambientFadeCurve;
    public Curve AmbientRiseCurve => ambientRiseCurve;
    public float AmbientChangeTime => ambientChangeTime;
    public IReadOnlyList<Sound> Sounds => sounds;
    public SoundFloatDictionary SoundsWithDelay => soundsWithDelay;
    public IReadOnlyList<Sound> AxeHitSounds => axeHitSounds;
    public Vector2 AxeHitDelay => axeHitDelay;
    public IReadOnlyList<Sound> TreeChopSounds => treeChopSounds;
    public Vector2 TreeChopDelay => treeChopDelay;
    public IReadOnlyList<Sound> Ambients => ambients;
    public Vector2 StepDelay => stepDelay;
    public IReadOnlyList<Sound> StepSounds => stepSounds;
    public bool MuteAll => GetCurrentSetting().muteAll;
}
