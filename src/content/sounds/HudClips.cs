/*
 * Synthesises the clips of the interface, which Sounds plays through Flat, each at a fixed volume.
 */
using static Grovara.Content.Envelope;
using static Grovara.Content.Notes;
using static Grovara.Content.Timbre;

namespace Grovara.Content;

/// <summary>The sounds of buttons and windows: small, round and wooden.</summary>
internal static class HudClips
{
    public static readonly AudioClip[] Click = Track.Once("Click", 0.12f, track => track
        .Noise(2400, 1.5f, Hit(0.008f, 0.001f), 0.2f)
        .Tone((D5, A5, A5), Hit(0.07f), 1)
        .Strike(Wood, G5, 0.035f, 0.3f));

    /// <summary>
    /// Two falling, reedy notes, the second 0.1 seconds behind the first. Notes are frequencies, so
    /// A4 / 2 is the A an octave below A4.
    /// </summary>
    public static readonly AudioClip[] RefusedClick = Track.Once("Refused click", 0.28f, track => track
        .Tone((E4, D4), Hit(0.1f, 0.005f), 1, reediness: 0.7f)
        .After(0.1f).Tone((C4, A4 / 2), Hit(0.15f, 0.005f), 1, reediness: 0.7f));

    /// <summary>
    /// After moves only what follows it, so the two marimba notes begin 0.04 seconds into the
    /// noise.
    /// </summary>
    public static readonly AudioClip[] WindowOpen = Track.Once("Window open", 0.45f, track => track
        .Noise((600, 2200), 1.8f, Swell(0.07f, 0.07f), 0.25f)
        .After(0.04f).Melody(Marimba, [C5, G5], 0.06f, 0.22f, 0.8f)
        .Echo(0.25f, 0.3f));
}
