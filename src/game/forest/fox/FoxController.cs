namespace Fox;

/// <summary>
/// The hero's companion: brings the fox into the world, wakes it and takes it away again.
/// Its trail, its following and its digging have a file each.
/// </summary>
public sealed partial class FoxController : Component, IFoxData
{
    private static readonly FlagKey FoxMetKey = new("FoxMet");
    private const int MaxSpawnAttempts = 100;
    private const float SpawnOffsetPerAttempt = 0.1f;
    private const int SpawnYawRange = 180;
    private const float LoveLifetime = 5;
    private const int FramesUntilNewHomeIsStored = 2;

    private static readonly int WakeUpTrigger = Animator.IdOf("WakeUp");
    private static readonly Vector3 SpawnProbeHalfExtents = new(0.01f, 50, 0.01f);

    public required FoxControllerSettings settings;
    public required PlayerController player;

    /// <summary>What the fox cannot be put down in. It must leave out the ground.</summary>
    public required LayerMask spawnMask;

    private readonly List<Collider> foxColliders = [];
    private readonly Collider[] spawnObstacles = new Collider[7];
    private GameData gameData = null!;
    private int homeIndex;
    private Animal? fox;
    private Transform foxTransform = null!;
    private Renderer foxRenderer = null!;
    private Body foxRigidbody = null!;
    private Animator foxAnimator = null!;
    private Routine? wakeUpRoutine;

    public bool IsSpawned => fox is not null;

    public bool FoxMet
    {
        get => FoxMetKey.Value;
        set => FoxMetKey.Value = value;
    }

    public void Initialize(GameData gameData)
    {
        this.gameData = gameData;
        homeIndex = gameData.LastActivatedZoneBuildingsIndex;
        gameData.FoxData = this;
        gameData.LastActivatedZoneBuildingsIndexChanged += OnHomeSet;
        gameData.PlayerData.StartPlayerPositionSet += SpawnFox;
        gameData.VipStateChanged += OnVipStateChanged;
        gameData.FoxFirstSpawn += OnFoxFirstSpawn;
    }

    /// <summary>Lays a sleeping fox beside the hero, unless there is one already.</summary>
    public void SpawnFox()
    {
        if (IsSpawned)
            return;

        var place = FindSpawnPlace();
        var animal = ObjectPool.PullOrCreate(settings.FoxTemplate);
        animal.Position = place;
        animal.Rotation = Quaternion.Euler(0, Chance.Next(0, SpawnYawRange), 0);
        ConfigFox(animal);
        RestartWakeUp();
    }

    /// <summary>Takes over a fox that sleeps in the forest until the hero finds it.</summary>
    public void OnFoxFirstSpawn(Animal animal)
    {
        animal.Collected += OnCollected;
        ConfigFox(animal);
    }

    // Disabling the animal makes it call ForgetFox.
    public void KillFox() => fox?.Dispose();

    public void TeleportToBase()
    {
        if (wakeUpRoutine is { IsRunning: true })
            OnSleepToSeatEnded();
        if (!FoxMet || fox is null)
            return;

        foxTransform.Position = fox.LastPosition = gameData.FoxTeleportPosition;
        SetSolid(true);
        RestartTrail();
        Restart(ref moveRoutine, Move());
    }

    public void EmitLove() =>
        settings.LoveParticlesTemplate.Copy(position: foxTransform.Position + settings.LoveParticlesSpawnOffset)
            .SceneObject.Destroy(LoveLifetime);

    protected override void OnCreate()
    {
        sqrMinDistBetweenPoints = settings.MinDistBetweenPoints.Sqr();
        sqrChangePointDistance = settings.ChangePointDistance.Sqr();
        sqrStopRadius = settings.StopRadius.Sqr();
        sqrCloseRadius = settings.CloseRadius.Sqr();
        sqrWalkRadius = settings.WalkRadius.Sqr();
        sqrRunRadius = settings.RunRadius.Sqr();
    }

    private void OnHomeSet(int buildingsIndex)
    {
        // A first start announces the home that the hero already has, which must not cut the first meeting short.
        if (buildingsIndex == homeIndex)
            return;

        homeIndex = buildingsIndex;
        StartRoutine(RoutineUtils.WaitForFrames(TeleportToBase, FramesUntilNewHomeIsStored));
    }

    private void OnVipStateChanged(bool isVip)
    {
        if (isVip)
            SpawnFox();
        else
            KillFox();
    }

    /// <summary>Searches outward from the hero. Where all is taken, his own place is sure to be free.</summary>
    private Vector3 FindSpawnPlace()
    {
        for (var attempt = 0; attempt < MaxSpawnAttempts; attempt++)
        {
            var distance = attempt * SpawnOffsetPerAttempt + settings.StartPlayerOffset;
            var place = player.Position + Chance.InUnitSphere().SetY(0).Normalized * distance;
            if (Physics.OverlapBox(place, SpawnProbeHalfExtents, Quaternion.Identity, spawnObstacles, spawnMask) == 0)
                return place;
        }

        return player.Position;
    }

    private void ConfigFox(Animal animal)
    {
        fox = animal;
        fox.OnDispose += ForgetFox;
        fox.collisionEvent.TriggerEnter += OnPlayerTriggerEnter;
        settings.moveEvent += fox.Move;

        (foxTransform, foxRenderer, foxRigidbody, foxAnimator) = (fox.Transform, fox.objectRenderer, fox.body, fox.animator);
        fox.SceneObject.FindAll(foxColliders);
        SetSolid(true);
        foxRigidbody.IsKinematic = true;

        RestartTrail();
        Restart(ref pointsRoutine, UpdatePoints());
        TimeToDig = false;
    }

    private void ForgetFox()
    {
        StopAllRoutines();
        moveRoutine = pointsRoutine = wakeUpRoutine = sitRoutine = digDelayRoutine = null;
        StopDigSound();
        settings.moveEvent -= fox!.Move;
        fox.collisionEvent.TriggerEnter -= OnPlayerTriggerEnter;
        fox = null;
        isMoving = false;
        foxColliders.Clear();
        pointsList.Clear();
    }

    private void OnPlayerTriggerEnter(Collider other)
    {
        foxAnimator.SetTrigger(WakeUpTrigger);
        fox?.collisionEvent.TriggerEnter -= OnPlayerTriggerEnter;
    }

    private void OnCollected()
    {
        // From now on it is the hero's, and must not leave with the chunk that it slept on.
        foxTransform.SetParent(null);
        foxAnimator.SetTrigger(WakeUpTrigger);
        RestartWakeUp();
    }

    private void RestartWakeUp() => Restart(ref wakeUpRoutine, RoutineUtils.Delay(settings.WakeUpDelay, OnSleepToSeatEnded));

    private void OnSleepToSeatEnded()
    {
        this.StopRoutineIfRunning(ref wakeUpRoutine);
        if (!FoxMet)
        {
            FoxMet = true;
            EmitLove();
            StartRoutine(RoutineUtils.Delay(settings.FirstDigDelay, Dig));
        }

        Restart(ref moveRoutine, Move());
    }

    private void Restart(ref Routine? handle, IEnumerator routine)
    {
        handle?.Stop();
        handle = StartRoutine(routine);
    }
}
