namespace Grovara.Engine;

/// <summary>The place from which sounds are heard, and the run's master controls. Without one, every sound is flat.</summary>
public sealed class AudioListener : Component
{
    private static readonly RunLocal<LiveList<AudioSource>> Playing = new(() => new());
    private static readonly RunLocal<AudioListener?> Current = new();
    private static readonly RunLocal<float> MasterVolume = new(() => 1);
    private static readonly RunLocal<bool> IsPaused = new();

    public static ref float Volume => ref MasterVolume.Value;

    /// <summary>Nothing is heard meanwhile, and nothing is kept to be heard later.</summary>
    public static ref bool Paused => ref IsPaused.Value;

    internal static LiveList<AudioSource> Sources => Playing.Value;

    /// <summary>Replaces the list's contents with what is heard now.</summary>
    public static void Listen(List<Voice> voices)
    {
        voices.Clear();
        var volume = Paused || Runtime.Current.IsPaused ? 0 : Volume;
        foreach (var source in Sources)
        {
            if (source.HeardFrom(Current.Value?.Transform, volume) is { } voice)
                voices.Add(voice);
        }
    }

    protected override void OnEnable() => Current.Value = this;

    protected override void OnDisable()
    {
        if (Current.Value == this)
            Current.Value = null;
    }
}
