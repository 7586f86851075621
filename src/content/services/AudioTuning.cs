/*
 * Fills the sound player's settings from the game's Sounds: a fade-in at the start, the lists of
 * ambient, step, axe and chop sounds, and a table of delays for single sounds. Services.Audio
 * calls Make on its first read and keeps the result, which Services.Build hands to the
 * AudioPlayer.
 */
namespace Grovara.Content;

/// <summary>
/// How the sound comes in, and how often each sound may repeat. VIP mode hits far more, so its cooldowns are longer.
/// </summary>
internal static class AudioTuning
{
    /// <summary>
    /// Sounds caches each Sound, so the keys of soundsWithDelay are the very objects that stand in
    /// the sounds list.
    /// </summary>
    public static AudioPlayerSettings Make(Sounds sounds) => new()
    {
        muteAtStartDuration = 0.3f,
        volumeIncreaseTime = 1.2f,
        volumeIncreaseCurve = Curve.EaseInOut,
        audioSourcePrefab = Template.Of(() => new SceneObject("Audio Source").Add(new AudioSource())),
        sounds = sounds.All,
        ambients = sounds.Ambients,
        stepSounds = sounds.Steps,
        stepDelay = new Vector2(0.16f, 0.16f),
        axeHitSounds = [sounds.AxeHit],
        axeHitDelay = new Vector2(0.09f, 0.16f),
        treeChopSounds = [sounds.TreeChop],
        treeChopDelay = new Vector2(0.14f, 0.26f),
        soundsWithDelay =
        {
            [sounds.TreeFall] = new Vector2(0.25f, 0.5f),
            [sounds.PartPickup] = new Vector2(0.06f, 0.09f),
            [sounds.Coin] = new Vector2(0.08f, 0.1f),
            [sounds.Sale] = new Vector2(0.11f, 0.11f),
            [sounds.SawmillLog] = new Vector2(0.08f, 0.08f),
            [sounds.Swing] = new Vector2(0.12f, 0.2f),
            [sounds.Seed] = new Vector2(0.15f, 0.15f),
            [sounds.BonusPickup] = new Vector2(0.3f, 0.3f),
            [sounds.WindowOpen] = new Vector2(0.2f, 0.2f),
        },
    };
}
