/*
 * Synthesises the sounds of pickups, sales, upgrades and finds in static initialisers, which run
 * from top to bottom. Takes runs its recipe once for each numbered variant, and the recipe tells
 * them apart by track.Take or by random draws. Layers laid at one cursor sound together, and After
 * delays what follows. All the clips but PartPickup close with Echo, so that it takes in the whole
 * tune. Chord and Sparkle are the shared endings, and Sounds sets the volumes.
 */
using static Grovara.Content.Envelope;
using static Grovara.Content.Notes;
using static Grovara.Content.Timbre;

namespace Grovara.Content;

/// <summary>The sounds of getting something. The rarer the gain, the longer the tune.</summary>
internal static class RewardClips
{
    /// <summary>
    /// Must stay above PartPickup: static fields are initialised in the order they are written, and
    /// PartPickup reads the length and the notes at once. Below it, this would still be null. A
    /// note added here adds a take.
    /// </summary>
    private static readonly float[] PickupNotes = [C5, D5, E5, G5, A5];

    /// <summary>A bubble on one note of the scale, so that a stream of parts plays a little tune.</summary>
    public static readonly AudioClip[] PartPickup = Track.Takes(PickupNotes.Length, "Part pickup", 0.2f, track => track
        .Tone(new Glide(0.55f, 1, 1) * PickupNotes[track.Take], Swell(0.008f, 0.03f), 0.6f)
        .After(0.018f).Strike(Marimba, PickupNotes[track.Take], 0.15f, 1));

    /// <summary>
    /// The take picks the second bell: 0 rises from E6 to G6, 1 to A6 and 2 to C7. The last arm
    /// also catches any higher number, so a fourth take would end on C7 again.
    /// </summary>
    public static readonly AudioClip[] Coin = Track.Takes(3, "Coin", 0.55f, track => track
        .Strike(Metal, track.Between(2900, 3400), 0.04f, 0.2f)
        .Strike(Bell, E6, 0.14f, 0.7f)
        .After(0.06f).Strike(Bell, track.Take switch { 0 => G6, 1 => A6, _ => C7 }, 0.42f, 0.9f)
        .Echo(0.25f, 0.4f));

    /// <summary>
    /// The marimba starts 0.05 seconds in and its notes are 0.07 apart, so the third begins at 0.19
    /// and has time to ring for 0.4 within the 0.8 of the clip.
    /// </summary>
    public static readonly AudioClip[] Seed = Track.Once("Seed", 0.8f, track => track
        .Tone((G4, D5), Swell(0.01f, 0.06f), 0.6f)
        .After(0.05f).Melody(Marimba, [G5, C6, E6], 0.07f, 0.4f, 0.8f)
        .Echo(0.4f, 0.6f));

    /// <summary>
    /// With 0.055 seconds between the six bells, the last begins 0.275 after the first. Its ring of
    /// 0.55 ends near 0.83, which leaves the rest of the 1.3 for the echo to die away.
    /// </summary>
    public static readonly AudioClip[] BonusPickup = Track.Once("Bonus pickup", 1.3f, track => track
        .Noise((700, 4000), 3, Swell(0.25f, 0.25f), 0.14f)
        .Melody(Bell, [C5, E5, G5, C6, E6, G6], 0.055f, 0.55f, 0.6f)
        .Sparkle(5, 0.4f, 0.16f)
        .Echo(0.5f, 0.9f));

    /// <summary>A few coins on the counter.</summary>
    public static readonly AudioClip[] Sale = Track.Takes(4, "Sale", 0.55f, track => track
        .Strike(Wood, 420, 0.07f, 0.4f)
        .Scatter(4, 0.16f, share => track.Strike(Metal, track.Between(2100, 3100), 0.14f, 0.4f * (1 - 0.5f * share)))
        .After(0.05f).Strike(Bell, track.OneOf(C6, E6, G6), 0.4f, 0.5f)
        .Echo(0.25f, 0.4f));

    /// <summary>A stroke on the grindstone, and a step up.</summary>
    public static readonly AudioClip[] Upgrade = Track.Once("Upgrade", 1.2f, track => track
        .Noise((1800, 4500), 4, Swell(0.07f, 0.12f), 0.25f)
        .After(0.04f).Melody(Marimba, [G4, C5, E5, G5], 0.065f, 0.35f, 0.8f)
        .After(0.08f).Chord([C5, E5, C6], 0.8f, 0.4f)
        .Echo(0.4f, 0.8f));

    /// <summary>The last three nails, and a fanfare.</summary>
    public static readonly AudioClip[] NewHome = Track.Once("New home", 2.8f, track => track
        .Melody(Wood, [E4, E4, G4], 0.13f, 0.11f, 0.7f)
        .After(0.2f).Melody(Marimba, [C5, E5, G5, E5, G5, A5], 0.11f, 0.45f, 0.8f)
        .After(0.2f).Chord([C5, G5, C6, E6], 1.4f, 0.33f)
        .Tone(C4, Swell(0.04f, 1.2f), 0.25f, reediness: 0.6f)
        .Tone(G4, Swell(0.06f, 1.1f), 0.14f, reediness: 0.4f)
        .Sparkle(7, 0.8f, 0.1f)
        .Echo(0.5f, 1.2f));

    /// <summary>A blade drawn, ringing.</summary>
    public static readonly AudioClip[] WeaponFound = Track.Once("Weapon found", 1.9f, track => track
        .Noise((2200, 5500), 5, Swell(0.13f, 0.08f), 0.3f)
        .After(0.13f).Strike(Metal, G6, 0.7f, 0.3f)
        .After(0.08f).Melody(Bell, [G4, C5, G5], 0.11f, 0.6f, 0.6f)
        .After(0.14f).Chord([E5, G5, C6], 1.1f, 0.38f)
        .Sparkle(4, 0.5f, 0.1f)
        .Echo(0.5f, 1));

    /// <summary>
    /// The second tone follows the first at 1.51 times its pitch, a shade wider than a pure fifth
    /// of 1.5, so the two shimmer against each other. The bells wait 0.32 seconds, the same figure
    /// that opens the noise's Swell, so change both together.
    /// </summary>
    public static readonly AudioClip[] Teleport = Track.Once("Teleport", 1.5f, track => track
        .Noise((300, 900, 4200), 3, Swell(0.32f, 0.25f), 0.4f)
        .Tone((C4, G4, C6), Swell(0.3f, 0.15f), 0.3f)
        .Tone(new Glide(C4, G4, C6) * 1.51f, Swell(0.32f, 0.13f), 0.16f)
        .After(0.32f).Melody(Bell, [C7, G6, E6, C6, G5], 0.06f, 0.5f, 0.3f)
        .Echo(0.7f, 1));

    /// <summary>Bells, rolled like a strum.</summary>
    private static Track Chord(this Track track, ReadOnlySpan<float> notes, float ringSeconds, float level) =>
        track.Melody(Bell, notes, 0.012f, ringSeconds, level);

    /// <summary>
    /// Doubling lifts the notes an octave above those listed. Later strikes are softer: at a share
    /// of 0.5 a bell has 0.7 of the level, and towards 1 it nears 0.4.
    /// </summary>
    private static Track Sparkle(this Track track, int count, float seconds, float level) =>
        track.Scatter(count, seconds, share =>
            track.Strike(Bell, 2 * track.OneOf(C6, D6, E6, G6), 0.2f, level * (1 - 0.6f * share)));
}
