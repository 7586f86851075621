namespace GrovaraGame;

/// <summary>Plays a sound when its object appears.</summary>
public sealed class SoundSource : Component
{
    public Sound? sound;
    public bool playOnAwake;
    public bool playOnEnable;

    /// <summary>The sound moves with the object, at <see cref="childLocalOffset"/>.</summary>
    public bool parent;

    public Vector3 childLocalOffset;

    public void Play() => sound?.Play(parent ? childLocalOffset : Transform.Position, parent ? Transform : null);

    protected override void OnCreate()
    {
        if (playOnAwake)
            Play();
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }
}
