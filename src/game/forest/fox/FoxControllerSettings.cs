namespace Fox;

/// <summary>How the fox appears, follows and digs. Times are seconds; the radii are distances from the hero.</summary>
public sealed class FoxControllerSettings : SettingsAsset
{
    public required Animal foxTemplate;
    public float startPlayerOffset = 2;
    public required Transform loveParticlesTemplate;
    public Vector3 loveParticlesSpawnOffset;
    public float wakeUpDelay;

    public float minDistBetweenPoints = 0.3f;
    public int maxPointsCount = 50;

    /// <summary>When the hero has stood still for this long, the trail shrinks to its last point.</summary>
    public float resetDelay = 10;

    /// <summary>Lays the trail every <see cref="updateInterval"/> instead of every physics step.</summary>
    public bool updateIntervalInSeconds;

    [ConditionalHide(nameof(updateIntervalInSeconds), hide: true)]
    public float updateInterval = 0.05f;

    /// <summary>The movement input of the live fox.</summary>
    public Action<Vector2>? moveEvent;

    /// <summary>The fox's top speed by the hero's.</summary>
    public required Curve changeSprintSpeedCurve;

    public float changePointDistance = 1;
    public float stopRadius = 3;
    public float closeRadius = 4.5f;
    public float walkRadius = 8;
    public float runRadius = 11;

    public required AnimalMode modeID;
    public required AnimalAction sitAction;
    public float delayBetweenActions = 2;

    public required DigHoleSettings digHoleSettings;
    public required AnimalAction digAction;
    public float firstDigDelay;

    /// <summary>The shortest and the longest time between digs.</summary>
    public Vector2 digDelay;

    public required Transform digHoleTemplate;
    public required Sound digSound;

    public Animal FoxTemplate => foxTemplate;
    public float StartPlayerOffset => startPlayerOffset;
    public Transform LoveParticlesTemplate => loveParticlesTemplate;
    public Vector3 LoveParticlesSpawnOffset => loveParticlesSpawnOffset;
    public float WakeUpDelay => wakeUpDelay;
    public float MinDistBetweenPoints => minDistBetweenPoints;
    public int MaxPointsCount => maxPointsCount;
    public float ResetDelay => resetDelay;
    public bool UpdateIntervalInSeconds => updateIntervalInSeconds;
    public float UpdateInterval => updateInterval;
    public Action<Vector2>? MoveEvent => moveEvent;
    public Curve ChangeSprintSpeedCurve => changeSprintSpeedCurve;
    public float ChangePointDistance => changePointDistance;
    public float StopRadius => stopRadius;
    public float CloseRadius => closeRadius;
    public float WalkRadius => walkRadius;
    public float RunRadius => runRadius;
    public AnimalMode ModeID => modeID;
    public AnimalAction SitAction => sitAction;
    public float DelayBetweenActions => delayBetweenActions;
    public DigHoleSettings DigHoleSettings => digHoleSettings;
    public AnimalAction DigAction => digAction;
    public float FirstDigDelay => firstDigDelay;
    public Transform DigHoleTemplate => digHoleTemplate;
    public Sound DigSound => digSound;
    public float DigExecuteTime => digHoleSettings.DigDuration;

    /// <summary>Drawn afresh each time.</summary>
    public float DigDelay => digDelay.Random();
}
