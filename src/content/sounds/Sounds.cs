/*
 * Turns the synthesised clips into Sound settings by three recipes: InWorld for sounds that have a
 * place and fade with distance, Flat for the interface and the bigger rewards, and Looping for the
 * rain and the zones' ambience. Apart from All, each property builds its value on first read and
 * keeps it. Callers thus share one instance, which AudioTuning relies on when it uses sounds as
 * keys. AudioTuning also hands All, Steps and Ambients to the player, so a new sound has to be
 * entered in All by hand.
 */
namespace Grovara.Content;

/// <summary>Every sound of the game, and the mix: all clips peak alike, so the volumes here alone set their balance.</summary>
public sealed class Sounds
{
    // When there are too many voices, the lowest numbers are kept.
    private const int LoopPriority = 0;
    /// <summary>
    /// Yields to the loops' 0. InWorld sets no priority, so its sounds keep the default of Sound.
    /// </summary>
    private const int FlatPriority = 64;

    // The listener is near the ground, in the middle of the view.
    private const float FullVolumeDistance = 10;
    /// <summary>
    /// Only InWorld uses the two distances. This one has to stay above FullVolumeDistance, or there
    /// is no range left to fade over.
    /// </summary>
    private const float SilentDistance = 45;

    public Sound AxeHit => field ??= InWorld(WoodClips.AxeHit, 0.62f, pitchSpread: 0.06f);
    public Sound TreeChop => field ??= InWorld(WoodClips.TreeChop, 0.32f, pitchSpread: 0.08f);
    public Sound TreeFall => field ??= InWorld(WoodClips.TreeFall, 0.38f, pitchSpread: 0.08f);
    public Sound Swing => field ??= InWorld(WoodClips.Swing, 0.16f, pitchSpread: 0.08f);
    /// <summary>
    /// Being a loop, it has to be ended by whoever plays it, as LoopingSound does by destroying the
    /// source.
    /// </summary>
    public Sound SkillWhirl => field ??= InWorld(WoodClips.SkillWhirl, 0.3f, loop: true);
    public Sound SawmillLog => field ??= InWorld(WoodClips.SawmillLog, 0.3f, pitchSpread: 0.05f);
    public Sound Dig => field ??= InWorld(WoodClips.Dig, 0.28f, pitchSpread: 0.06f, loop: true);
    public Sound Fox => field ??= InWorld(AnimalCalls.Fox, 0.2f, pitchSpread: 0.04f);

    /// <summary>
    /// Given no pitch spread, since its clips are the notes of a scale and a random shift would put
    /// them out of tune.
    /// </summary>
    public Sound PartPickup => field ??= InWorld(RewardClips.PartPickup, 0.17f);
    public Sound Coin => field ??= InWorld(RewardClips.Coin, 0.18f);
    public Sound Sale => field ??= InWorld(RewardClips.Sale, 0.22f);
    public Sound Seed => field ??= Flat(RewardClips.Seed, 0.3f);
    public Sound BonusPickup => field ??= Flat(RewardClips.BonusPickup, 0.36f);
    public Sound Upgrade => field ??= Flat(RewardClips.Upgrade, 0.42f);
    public Sound NewHome => field ??= Flat(RewardClips.NewHome, 0.5f);
    public Sound WeaponFound => field ??= Flat(RewardClips.WeaponFound, 0.45f);
    public Sound Teleport => field ??= Flat(RewardClips.Teleport, 0.36f);

    public Sound Click => field ??= Flat(HudClips.Click, 0.28f);
    public Sound RefusedClick => field ??= Flat(HudClips.RefusedClick, 0.26f);
    public Sound WindowOpen => field ??= Flat(HudClips.WindowOpen, 0.22f);

    /// <summary>A loop: it plays for as long as the parent it is given is active.</summary>
    public Sound Rain => field ??= Looping(AmbientClips.Rain, 0.2f, isAmbient: false);

    /// <summary>By zone look.</summary>
    public IReadOnlyList<Sound> Steps => field ??=
    [
        Step(StepClips.Grass), Step(StepClips.Leaves), Step(StepClips.Snow),
        Step(StepClips.Petals), Step(StepClips.Sand), Step(StepClips.Moss),
    ];

    /// <summary>By zone look. They share one volume, since each takes over the level of the one before.</summary>
    public IReadOnlyList<Sound> Ambients => field ??=
    [
        Ambient(AmbientClips.Meadow), Ambient(AmbientClips.Autumn), Ambient(AmbientClips.Snow),
        Ambient(AmbientClips.Blossom), Ambient(AmbientClips.Desert), Ambient(AmbientClips.GlowingNight),
    ];

    /// <summary>
    /// Makes a new list at each read, though the sounds in it are the cached ones. The first read
    /// is costly, since it needs the clips of every sound and so has them all synthesised.
    /// </summary>
    public IReadOnlyList<Sound> All =>
    [
        AxeHit, TreeChop, TreeFall, Swing, SkillWhirl, SawmillLog, Dig, Fox,
        PartPickup, Coin, Sale, Seed, BonusPickup, Upgrade, NewHome, WeaponFound, Teleport,
        Click, RefusedClick, WindowOpen, Rain, .. Steps, .. Ambients,
    ];

    /// <summary>
    /// Named after the first clip, so the array must not be empty; the same holds for the other
    /// recipes.
    /// </summary>
    private static Sound Flat(AudioClip[] clips, float volume) =>
        new() { assetName = clips[0].Name, audioClips = clips, volume = volume, priority = FlatPriority };

    /// <summary>
    /// The volume given is the top of a random range: 0.62 plays between 0.527 and 0.62. A pitch
    /// spread of 0.06 plays between 0.94 and 1.06, and a spread of 0 switches the random pitch off.
    /// </summary>
    private static Sound InWorld(AudioClip[] clips, float volume, float pitchSpread = 0, bool loop = false) => new()
    {
        assetName = clips[0].Name,
        audioClips = clips,
        loop = loop,
        randomVolume = true,
        volumeRandomRange = new Vector2(0.85f * volume, volume),
        randomPitch = pitchSpread > 0,
        pitchRandomRange = new Vector2(1 - pitchSpread, 1 + pitchSpread),
        spatialBlend = 1,
        minSoundDistance = FullVolumeDistance,
        maxSoundDistance = SilentDistance,
    };

    /// <summary>
    /// Volume and pitch are left without random ranges, so a loop starts at the same level each
    /// time.
    /// </summary>
    private static Sound Looping(AudioClip[] clips, float volume, bool isAmbient) => new()
    {
        assetName = clips[0].Name,
        audioClips = clips,
        volume = volume,
        loop = true,
        isAmbient = isAmbient,
        priority = LoopPriority,
    };

    /// <summary>
    /// Each step plays at 0.1105 to 0.13 of full volume and 0.92 to 1.08 of its pitch, which keeps
    /// a long walk from sounding mechanical.
    /// </summary>
    private static Sound Step(AudioClip[] clips) => InWorld(clips, 0.13f, pitchSpread: 0.08f);

    private static Sound Ambient(AudioClip[] clips) => Looping(clips, 0.26f, isAmbient: true);
}
