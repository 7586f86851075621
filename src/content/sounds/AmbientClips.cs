/*
 * Synthesises the background loop of each zone look, and the rain, once each in static
 * initialisers. A recipe is one chain on a Track: Scatter strews calls over a span, At moves the
 * cursor, and Echo follows the calls it is meant for. The winds are laid after the echo, so the
 * order of the chain is part of the sound. Sounds wraps the six zone loops as ambients and the
 * rain as a plain loop.
 */
using static Grovara.Content.Envelope;
using static Grovara.Content.Notes;

namespace Grovara.Content;

/// <summary>The air of each zone, and the rain. The animals are laid first and given an echo, which sets them far off.</summary>
internal static class AmbientClips
{
    /// <summary>
    /// Both the length of each zone's loop and the span over which its calls are strewn, so the two
    /// change together. The counts are fixed: a longer loop makes the animals rarer.
    /// </summary>
    private const float Seconds = 24;

    /// <summary>
    /// The level is drawn inside the Scatter callback, so each warble gets its own, from 0.25 to
    /// 0.6. Drawn outside, one level would serve all six.
    /// </summary>
    public static readonly AudioClip[] Meadow = Track.Loop("Meadow", Seconds, track => track
        .Scatter(6, Seconds, _ => track.Warble(track.Between(0.25f, 0.6f)))
        .At(2).Scatter(3, Seconds, _ => track.Whistle(track.Between(0.2f, 0.35f)))
        .At(5).Scatter(2, Seconds, _ => track.Trill(0.22f))
        .Echo(0.8f, 1.3f)
        .Wind(420, 0.7f, 0.13f, gusts: 3, gustiness: 0.45f)
        .Wind(2600, 0.7f, 0.025f, gusts: 2, gustiness: 0.8f));

    /// <summary>
    /// At(3) has moved the cursor for the whistles, so At(0) takes it back to the start before the
    /// rustling leaves are strewn. They come after Echo and so stay near, unlike the animals. Each
    /// rustle is a swell of noise with a crackle half a second behind it.
    /// </summary>
    public static readonly AudioClip[] Autumn = Track.Loop("Autumn", Seconds, track => track
        .Scatter(2, Seconds, _ => track.Hoot(480, 0.22f))
        .At(6).Scatter(2, Seconds, _ => track.Woodpecker(0.2f))
        .At(3).Scatter(2, Seconds, _ => track.Whistle(0.12f))
        .Echo(1.1f, 1.5f)
        .At(0).Scatter(6, Seconds, _ => track.Noise(3000, 0.8f, Swell(0.7f, 1.5f), 0.05f)
            .After(0.5f).Crackle(40, 1.5f, 3000, 0.11f))
        .Wind(360, 0.9f, 0.15f, gusts: 3, gustiness: 0.6f)
        .Wind(1700, 0.7f, 0.035f, gusts: 4, gustiness: 0.7f));

    /// <summary>A thin wind, and icicles.</summary>
    public static readonly AudioClip[] Snow = Track.Loop("Snow", Seconds, track => track
        .Scatter(5, Seconds, _ => track.Chimes([E6, G6, A6, C7], 3, 0.09f))
        .Echo(1.4f, 2.4f)
        .Wind(280, 0.8f, 0.15f, gusts: 2, gustiness: 0.5f)
        .Wind(640, 9, 0.085f, gusts: 3, gustiness: 0.8f)
        .Wind(1050, 12, 0.035f, gusts: 2, gustiness: 0.9f));

    /// <summary>A brook, songbirds and wind chimes.</summary>
    public static readonly AudioClip[] Blossom = Track.Loop("Blossom", Seconds, track => track
        .Scatter(4, Seconds, _ => track.Chimes([C5, D5, E5, G5, A5, C6], 4, 0.2f))
        .At(1).Scatter(4, Seconds, _ => track.Trill(track.Between(0.14f, 0.28f)))
        .At(4).Scatter(3, Seconds, _ => track.Warble(0.28f))
        .Scatter(520, Seconds, _ => track.Droplet(track.Between(450, 1300), track.Between(0.01f, 0.07f)))
        .Echo(0.9f, 1.6f)
        .Wind(480, 0.7f, 0.08f, gusts: 2, gustiness: 0.4f)
        .Wind(1500, 0.9f, 0.03f, gusts: 5, gustiness: 0.2f));

    /// <summary>A low, wide wind that drives sand before it.</summary>
    public static readonly AudioClip[] Desert = Track.Loop("Desert", Seconds, track => track
        .Scatter(1, Seconds, _ => track.Hawk(0.1f))
        .Echo(1.6f, 2.2f)
        .Scatter(4, Seconds, _ => track.Noise((2400, 4200, 2800), 1.1f, Swell(1.4f, 2), 0.04f))
        .Wind(210, 1, 0.17f, gusts: 2, gustiness: 0.55f)
        .Wind(430, 4, 0.1f, gusts: 3, gustiness: 0.75f));

    /// <summary>Crickets and an owl, over the slow hum of the glowing trees.</summary>
    public static readonly AudioClip[] GlowingNight = Track.Loop("Glowing night", Seconds, track => track
        .Scatter(30, Seconds, share => track.Cricket(3900, 0.06f + 0.04f * MathF.Sin(2 * MathF.Tau * share)))
        .Scatter(19, Seconds, share => track.Cricket(3300, 0.04f + 0.03f * MathF.Cos(MathF.Tau * share)))
        .Scatter(2, Seconds, _ => track.Hoot(370, 0.24f))
        .Scatter(9, Seconds, _ => track.Tone(track.OneOf(A4 / 2, C4, E4, G4, A4), Swell(2.4f, 3.2f), 0.07f, reediness: 0.2f))
        .Scatter(4, Seconds, _ => track.Chimes([A5, C6, E6], 2, 0.08f))
        .Echo(1.1f, 2.4f)
        .Wind(300, 0.8f, 0.07f, gusts: 2, gustiness: 0.35f));

    /// <summary>
    /// The 900 short bursts over 10 seconds make about 90 a second, with 4.5 rounder droplets a
    /// second among them. Both spans follow track.Length but the counts do not: a loop of 20
    /// seconds would rain half as densely unless they are doubled.
    /// </summary>
    public static readonly AudioClip[] Rain = Track.Loop("Rain", 10, track => track
        .Scatter(900, track.Length, _ =>
            track.Noise(track.Between(1200, 4500), 3, Hit(0.014f, 0.001f), track.Between(0.05f, 0.5f)))
        .Scatter(45, track.Length, _ => track.Droplet(track.Between(700, 1700), track.Between(0.04f, 0.18f)))
        .Echo(0.5f, 0.5f)
        .Wind(2400, 0.45f, 0.17f, gusts: 2, gustiness: 0.12f)
        .Wind(480, 0.5f, 0.13f, gusts: 1, gustiness: 0.2f));

    /// <summary>
    /// Allows 0.35 seconds for each bell, so 3 are strewn over 1.05 seconds and 4 over 1.4. Each
    /// strike picks its note afresh, so a note may repeat, and rings at half to full level.
    /// </summary>
    private static void Chimes(this Track track, float[] notes, int count, float level) =>
        track.Scatter(count, 0.35f * count, _ =>
            track.Strike(Timbre.Bell, track.OneOf(notes), 1.8f, level * track.Between(0.5f, 1)));

    /// <summary>A bubble's note rises as it nears the surface.</summary>
    private static void Droplet(this Track track, float pitch, float level) =>
        track.Tone((pitch, 1.6f * pitch), Hit(0.05f, 0.003f), level);
}
