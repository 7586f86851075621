/*
 * Makes the fox's settings and templates on first use, drawing on the recipe, effects, clips and
 * sounds. Build puts a controller with these settings into the scene. The wake-up delay is the sum
 * of the sleep and wake clips, 1.5 + 2 = 3.5 seconds, so it follows when their lengths are tuned.
 */
namespace Grovara.Content;

/// <summary>The fox's settings and templates.</summary>
public sealed class FoxAssets(Assets assets)
{
    /// <summary>The radii are tight, so that the fox stays in view of a narrow window behind a running hero.</summary>
    public FoxControllerSettings Settings => field ??= new()
    {
        foxTemplate = Template.Of(() => FoxRecipe.Fox(assets.Sounds.Fox)),
        startPlayerOffset = 2.4f,
        loveParticlesTemplate = Template.Of(() => FoxEffects.Love(assets.Sounds.Fox)),
        loveParticlesSpawnOffset = new(0, 1.6f, 0),
        wakeUpDelay = FoxClips.Sleep.Length + FoxClips.Wake.Length,

        maxPointsCount = 150,
        changeSprintSpeedCurve = Curve.Lines((5, 9), (14, 20)),
        stopRadius = 2.7f,
        closeRadius = 3.6f,
        walkRadius = 4,
        runRadius = 6,

        modeID = AnimalMode.Action,
        sitAction = AnimalAction.Sit,
        delayBetweenActions = 1.5f,

        digHoleSettings = Hole,
        digAction = AnimalAction.Dig,
        firstDigDelay = 20,
        digDelay = new(90, 150),
        digHoleTemplate = Template.Of(() => FoxEffects.Hole(Hole)),
        digSound = assets.Sounds.Dig,
    };

    /// <summary>
    /// Takes its fox from Settings, so that it uses the same template as the controller.
    /// </summary>
    public ObjectSpawner Spawner => field ??= Template.Of(() => FoxRecipe.Spawner(Settings.FoxTemplate));

    /// <summary>
    /// The controller's settings and the hole template share this one instance, so a value tuned
    /// here reaches both.
    /// </summary>
    private DigHoleSettings Hole => field ??= new()
    {
        scaleCurve = Curve.Smooth((0, 0.1f), (0.25f, 0.65f), (1, 1)),
        maxSize = 0.45f,
        digClip = FoxClips.Dig,
        disappearCurve = Curve.EaseInOut,
        seedCollectable = assets.Pickups.Seed,
        treeCollectabesSpawnSettings = new() { fromTreeSpawnOffset = new(0, 0.5f, 0), spawnAngleDispersion = 24 },
    };

    public FoxController Build(PlayerController hero) => new SceneObject("Fox Controller")
        .Add(new FoxController { settings = Settings, player = hero, spawnMask = FoxRecipe.Obstacles });
}
