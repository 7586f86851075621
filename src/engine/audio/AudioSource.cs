namespace Grovara.Engine;

/// <summary>Plays a clip from where its object is. Disabling it stops it.</summary>
public sealed class AudioSource : Component
{
    // Full panning sounds unnatural on headphones.
    private const float WidestPan = 0.6f;

    private int? voiceId;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>Lower numbers are kept when there are too many voices.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>From 0 for a flat sound to 1 for one that is panned and fades with distance.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>At full volume within this distance of the listener.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Silent from this distance on.</summary>
    public float MaxDistance { get; set; } = 10;

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled)
            return;

        voiceId = Runtime.Current.Scene.NextId();
        AudioListener.Sources.Add(this);
    }

    public void Stop()
    {
        voiceId = null;
        AudioListener.Sources.Remove(this);
    }

    internal Voice? HeardFrom(Transform? listener, float masterVolume)
    {
        if (voiceId is not { } id || Clip is null)
            return null;

        var placed = listener is null ? Vector2.One : Vector2.Lerp(Vector2.One, GainAt(listener), SpatialBlend);
        return new Voice(id, Clip, placed * (Mute ? 0 : Volume * masterVolume), Pitch, Loop, Priority);
    }

    protected override void OnDisable() => Stop();

    private Vector2 GainAt(Transform listener)
    {
        var offset = Transform.Position - listener.Position;
        var pan = WidestPan * Vector3.Dot(offset, listener.Right) / MathF.Max(offset.Length(), MathF.Max(MinDistance, 1));
        var nearness = 1 - Scalar.InverseLerp(MinDistance, MaxDistance, offset.Length());
        return Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One) * nearness;
    }
}
