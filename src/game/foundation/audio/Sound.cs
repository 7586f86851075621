namespace GrovaraGame;

/// <summary>Describes a sound: its clips, how loud and how high it plays, and how far it carries.</summary>
public sealed class Sound : SettingsAsset
{
    public required string assetName;

    /// <summary>Each play picks one at random.</summary>
    public required IReadOnlyList<AudioClip> audioClips;

    public bool mute;
    public bool loop;

    /// <summary>An ambient loop replaces the one before it.</summary>
    public bool isAmbient;

    public int priority = 128;
    public bool randomVolume;
    public Vector2 volumeRandomRange;
    public float volume = 1;
    public bool randomPitch;
    public Vector2 pitchRandomRange;
    public float pitch = 1;

    /// <summary>0 is flat, 1 fully positioned.</summary>
    public float spatialBlend;

    public float minSoundDistance = 1;
    public float maxSoundDistance = 10;

    public string AssetName => assetName;

    public IReadOnlyList<AudioClip> AudioClips => audioClips;

    public bool Mute => mute;

    public bool Loop => loop;

    public bool IsAmbient => isAmbient && loop;

    public int Priority => priority;

    public float Volume => randomVolume ? Chance.Range(volumeRandomRange.X, volumeRandomRange.Y) : volume;

    public float Pitch => randomPitch ? Chance.Range(pitchRandomRange.X, pitchRandomRange.Y) : pitch;

    public float SpatialBlend => IsAmbient ? 0 : spatialBlend;

    public float MinSoundDistance => minSoundDistance;

    public float MaxSoundDistance => maxSoundDistance;

    public bool Is3DSound() => SpatialBlend > 0;

    /// <inheritdoc cref="AudioPlayer.PlaySound"/>
    public AudioSource? Play(Vector3 position = default, Transform? parent = null) =>
        AudioPlayer.Instance?.PlaySound(this, position, parent);

    public void TestPlay() => Play(Vector3.Zero);
}
