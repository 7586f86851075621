/*
 * Copies a Sound onto a source that AudioPlayer has just created, before it plays.
 */
namespace GrovaraGame;

/// <summary>Applies a sound's description to a source.</summary>
public static class AudioSourceUtils
{
    public static void SetUp(this AudioSource source, Sound sound)
    {
        source.Clip = sound.AudioClips[Chance.Next(0, sound.AudioClips.Count)];
        source.Mute = sound.Mute;
        source.Loop = sound.Loop;
        source.Priority = sound.Priority;
        // Volume and Pitch may draw a new random value on each read, so each is read once.
        source.Volume = sound.Volume;
        source.Pitch = sound.Pitch;
        source.SpatialBlend = sound.SpatialBlend;
        source.MinDistance = sound.MinSoundDistance;
        source.MaxDistance = sound.MaxSoundDistance;
    }
}
