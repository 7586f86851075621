/*
 * Synthesises the sounds of chopping, felling, sawing, swinging and digging in static
 * initialisers. Most are sets of takes whose pitches are drawn anew for each, so that repeated
 * blows differ; SkillWhirl is one loop. Layers laid at the same cursor sound together, while After
 * and At shift those that follow. Swing and SkillWhirl share Whoosh, so a change there is heard in
 * both.
 */
using static Grovara.Content.Envelope;
using static Grovara.Content.Timbre;

namespace Grovara.Content;

/// <summary>The sounds of the work: blades, timber and earth.</summary>
internal static class WoodClips
{
    /// <summary>
    /// The layers up to the crackle start together as one blow. The two knocks are drawn from
    /// ranges that do not meet, 250 to 330 and 640 to 820, so a low and a high one are heard in
    /// each take. Only the last swish is held back, by 0.03 seconds.
    /// </summary>
    public static readonly AudioClip[] AxeHit = Track.Takes(5, "Axe hit", 0.4f, track => track
        .Noise(2200, 0.9f, Hit(0.03f, 0.001f), 0.8f)
        .Tone((170, 75), Hit(0.12f), 0.7f)
        .Strike(Wood, track.Between(250, 330), 0.15f, 0.8f)
        .Strike(Wood, track.Between(640, 820), 0.07f, 0.45f)
        .Crackle(4, 0.07f, 2600, 0.25f)
        .After(0.03f).Noise(3800, 0.9f, Swell(0.05f, 0.22f), 0.045f)
        .Echo(0.3f, 0.35f));

    /// <summary>Pieces splitting off and knocking together.</summary>
    public static readonly AudioClip[] TreeChop = Track.Takes(4, "Tree chop", 0.5f, track => track
        .Crackle(9, 0.11f, 1700, 0.7f)
        .Noise((900, 500), 1.2f, Hit(0.1f, 0.004f), 0.4f)
        .After(0.05f).Scatter(3, 0.24f, share => track.Strike(Wood, track.Between(380, 620), 0.09f, 0.5f * (1 - 0.7f * share)))
        .Echo(0.25f, 0.3f));

    /// <summary>The trunk gives, the crown sweeps down, and the logs roll.</summary>
    public static readonly AudioClip[] TreeFall = Track.Takes(3, "Tree fall", 1.1f, track => track
        .Scatter(11, 0.17f, share => track.Strike(Wood, 430 - 150 * share, 0.03f, 0.22f))
        .Crackle(10, 0.2f, 1500, 0.4f)
        .Noise((3200, 1500), 0.8f, Swell(0.2f, 0.5f), 0.13f)
        .At(0.22f).Tone((125, 55), Hit(0.35f, 0.006f), 1, reediness: 0.5f)
        .Noise(260, 0.8f, Hit(0.25f, 0.005f), 0.5f)
        .Scatter(5, 0.45f, share => track.Strike(Wood, track.Between(200, 400), 0.12f, 0.45f * (1 - 0.85f * share)))
        .Echo(0.35f, 0.6f));

    /// <summary>A log lands on the pile and settles.</summary>
    public static readonly AudioClip[] SawmillLog = Track.Takes(4, "Sawmill log", 0.3f, track =>
    {
        // Drawn once and kept, so that the second knock stays in step with the first: 400 is
        // followed by 424.
        var pitch = track.Between(340, 460);
        track.Strike(Wood, pitch, 0.13f, 1).Noise(1300, 1, Hit(0.015f), 0.35f);
        // The log settles 0.06 to 0.08 seconds after it lands, at 0.3 of the level. Echo comes
        // last so that it covers both knocks.
        track.After(track.Between(0.06f, 0.08f)).Strike(Wood, pitch * 1.06f, 0.08f, 0.3f).Echo(0.2f, 0.25f);
    });

    /// <summary>
    /// Only the pitch varies from take to take; the level stays at 1.
    /// </summary>
    public static readonly AudioClip[] Swing =
        Track.Takes(4, "Swing", 0.3f, track => Whoosh(track, track.Between(0.85f, 1.15f), 1));

    /// <summary>A whoosh for each of four turns of the hero, over a steady wind.</summary>
    public static readonly AudioClip[] SkillWhirl = Track.Loop("Skill whirl", 1.44f, track =>
    {
        // Laid before the loop below moves the cursor away from the start.
        track.Wind(600, 1.5f, 0.25f, gusts: 1, gustiness: 0.4f);
        // At counts from the start of the track, so the turns do not add up: with a length of 1.44
        // they fall at 0, 0.36, 0.72 and 1.08. The even spacing carries on across the seam when
        // the clip repeats.
        for (var turn = 0; turn < 4; turn++)
            Whoosh(track.At(turn * track.Length / 4), track.Between(0.95f, 1.2f), track.Between(0.8f, 1));
    });

    /// <summary>Four quick scrapes of a paw, each throwing a little earth.</summary>
    public static readonly AudioClip[] Dig = Track.Takes(3, "Dig", 0.8f, track => track.Scatter(4, 0.6f, _ => track
        .Noise((track.Between(900, 1300), 550), 1.1f, Swell(0.02f, 0.08f), 0.7f)
        .Tone((150, 90), Hit(0.06f, 0.005f), 0.45f)
        .Crackle(6, 0.13f, 2400, 0.35f)));

    /// <summary>
    /// Two bands of noise rise and fall together, the lower one at 0.4 of the level to give the
    /// sound body. The pitch scales both sweeps alike: 1.15 lifts the upper peak from 1700 to 1955
    /// and the lower from 420 to 483.
    /// </summary>
    private static void Whoosh(Track track, float pitch, float level) => track
        .Noise(new Glide(380, 1700, 480) * pitch, 2.2f, Swell(0.11f, 0.16f), level)
        .Noise(new Glide(180, 420, 200) * pitch, 1.2f, Swell(0.12f, 0.14f), 0.4f * level);
}
