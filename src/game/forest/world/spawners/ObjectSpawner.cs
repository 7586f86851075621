namespace GrovaraGame;

/// <summary>Puts one special object on a trees chunk, and keeps the trees around it away.</summary>
public abstract class ObjectSpawner : GameDataCallbackBehaviour, ITreeGrowRestriction, IDisposable
{
    /// <summary>Names the spawner's saved counters, so no two kinds may share it.</summary>
    public required string objectName;

    public required ObjectData objectData;
    public float treeGrowRestrictionRadius;

    /// <summary>What the last roll chose, if anything.</summary>
    protected ObjectData? spawnData;

    public string ObjectName => objectName;
    public float Radius => treeGrowRestrictionRadius;
    public bool IsActive { get; protected set; }
    public Bounds? ObjectBounds => spawnData?.ObjectTemplate.Bounds;

    public abstract void Dispose();

    protected override void OnDrawDebug() => DebugLines.DrawSphere(Position, Radius, Color.Red);
}

/// <summary>A spawner of a <typeparamref name="T"/>. It rolls for its object each time it comes out of the pool.</summary>
public abstract class ObjectSpawner<T> : ObjectSpawner, IProbabilitySpawnSettings<ObjectData> where T : SpawnableObject
{
    /// <summary>The most spawns over the whole game; 0 or less for no limit.</summary>
    public int maxSpawnsAmount;

    protected T? spawnedObject;

    private ProbabilityController<ObjectData>? probabilityController;

    public int CurrentSpawnAmount
    {
        get => SpawnAmountKey.Value;
        set => SpawnAmountKey.Value = value;
    }

    public virtual int MaxSpawnAmountAtTheSameTime => 1;
    public virtual bool ShouldAtLeastSpawnOnce => false;
    public virtual IEnumerable<ObjectData> SpawnablesData => [objectData];

    protected virtual bool CanSpawn => true;

    private IntKey SpawnAmountKey => new(objectName + "_spawn_amount");

    public override void Dispose()
    {
        Log.Info($"{Name} Dispose");
        if (spawnedObject is not null)
        {
            Log.Info($"{spawnedObject.Name} Dispose");
            spawnedObject.Dispose();
            spawnedObject = null;
        }

        ForgetRolls();
        ObjectPool.Push(this);
    }

    protected override void OnEnable()
    {
        IsActive = false;
        probabilityController = new ProbabilityController<ObjectData>(this);
        spawnData = probabilityController.GetSpawnData().FirstOrDefault();
    }

    protected override void OnDestroy() => ForgetRolls();

    protected override void InitInternal()
    {
        if (!CanSpawn || spawnData is null || (maxSpawnsAmount > 0 && CurrentSpawnAmount >= maxSpawnsAmount))
            return;

        IsActive = true;
        CurrentSpawnAmount++;
        var spawned = spawnedObject = (T)ObjectPool.PullOrCreate(spawnData.ObjectTemplate);
        spawned.Parent = Transform;
        spawned.LocalPosition = spawnData.SpawnOffset;
        spawned.Init(gameData);
        OnInitSpawnedObject(spawned);
    }

    protected virtual void OnInitSpawnedObject(T spawned) { }

    private void ForgetRolls()
    {
        probabilityController?.Dispose();
        probabilityController = null;
    }
}
