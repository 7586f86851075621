/*
 * Synthesises four takes of a footstep for each kind of ground. Step lays the thud they share and
 * then runs the ground's own recipe on the same track, which adds the texture. Sounds.Steps lists
 * the results by zone look.
 */
using static Grovara.Content.Envelope;

namespace Grovara.Content;

/// <summary>A boot on each zone's ground.</summary>
internal static class StepClips
{
    public static readonly AudioClip[] Grass = Step("Step on grass", track => track
        .Noise(track.Between(1700, 2300), 0.8f, Swell(0.015f, 0.08f), 0.3f));

    public static readonly AudioClip[] Leaves = Step("Step on leaves", track => track
        .Noise(2600, 0.8f, Swell(0.02f, 0.11f), 0.16f)
        .Crackle(11, 0.14f, 3000, 0.55f));

    public static readonly AudioClip[] Snow = Step("Step on snow", track => track
        .Noise((750, 1150), 2, Swell(0.04f, 0.1f), 0.25f)
        .Crackle(26, 0.14f, 1300, 0.5f));

    public static readonly AudioClip[] Petals = Step("Step on petals", track => track
        .Noise(track.Between(1100, 1400), 1, Swell(0.02f, 0.08f), 0.24f)
        .Noise(3600, 1.2f, Swell(0.04f, 0.09f), 0.06f));

    /// <summary>
    /// The sweep starts at a pitch drawn for each take, from 2600 to 3200, and falls to 1500.
    /// </summary>
    public static readonly AudioClip[] Sand = Step("Step on sand", track => track
        .Noise((track.Between(2600, 3200), 1500), 0.7f, Swell(0.035f, 0.13f), 0.3f)
        .Crackle(8, 0.12f, 4200, 0.12f));

    /// <summary>
    /// The bell comes 0.02 seconds after the boot and at a level of 0.05 against the noise's 0.4,
    /// so it only tints the step.
    /// </summary>
    public static readonly AudioClip[] Moss = Step("Step on moss", track => track
        .Noise((500, 950), 2.2f, Swell(0.015f, 0.08f), 0.4f)
        .After(0.02f).Strike(Timbre.Bell, track.OneOf(Notes.E6, Notes.G6, Notes.A6), 0.17f, 0.05f));

    /// <summary>
    /// The recipe runs anew for each take, so the thud starts somewhere from 130 to 165 and always
    /// drops to 80. The thud does not move the cursor, so the texture sounds together with it.
    /// </summary>
    private static AudioClip[] Step(string name, Action<Track> ground) => Track.Takes(4, name, 0.22f, track =>
        ground(track.Tone((track.Between(130, 165), 80), Hit(0.08f, 0.006f), 0.6f).Noise(340, 1, Hit(0.06f, 0.005f), 0.35f)));
}
