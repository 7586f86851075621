namespace GrovaraGame;

/// <summary>
/// Makes wood by itself, up to a capacity, and hands it to the hero when he comes for it. At home it counts frame by frame;
/// for all other times, closed, minimised or out of sight, the <see cref="SavedStock"/> tells what it has made.
/// </summary>
public sealed partial class Sawmill : UIInteractableObject
{
    private const double SecondsPerHour = 3600;

    public required SawmillSettings sawmillSettings;
    public required ProgressionSettings progressionSettings;
    public required ZoneSettings zoneSettings;
    public required CollisionEvent collectCollision;

    /// <summary>Its children are the places of the stock's logs, in the order in which they fill.</summary>
    public required Transform treesRoot;

    public List<WorldText> capacityLabels = [];
    public string capacityLabelFormat = "{0}/{1}";
    public Sound? treeGetSound;

    private readonly List<Transform> createdTreesVisual = [];
    private Transform[] allTreesPositions = [];
    private GameData gameData = null!;
    private SawmillUpgradeSetting currentLevelSettings = null!;
    private bool isInitialized;
    private bool isPaused;

    // A double, since one frame's work is too little for a float to add to a large stock.
    private double currentCapacity;

    public SawmillUpgradesSettings UpgradeSettings => progressionSettings.GetCurrentSetting().SawmillUpgradesSettings;
    public CommonTreesSettings TreesSettings => progressionSettings.GetCurrentSetting().TreesSettings;
    public float MaxCapacity => currentLevelSettings.maxCapacity;
    public float CapacityPerHours => currentLevelSettings.idleIncomePerHour;
    public double CapacityPerSecond => CapacityPerHours / SecondsPerHour;
    public int WholeUnits => (int)currentCapacity;
    public int ActiveModelTreesCount => (int)Math.Ceiling((double)WholeUnits / MaxCapacity * allTreesPositions.Length);
    public bool CapacitySaved => SavedStock.Exists;
    public float SavedCapacity { get => SavedStock.Units; set => SavedStock.Units = value; }
    public double TimeSinceLastEnter => SavedStock.Age;

    /// <summary>Whether the stock in memory is the true one. At all other times it is the saved one.</summary>
    private bool IsCounting => isInitialized && !isPaused;

    /// <summary>All that a sawmill needs while its clearing is locked.</summary>
    public void Attach(GameData gameData)
    {
        this.gameData = gameData;
        gameData.ApplicationPauseStatusChanged -= OnPauseStatusChanged;
        gameData.ApplicationPauseStatusChanged += OnPauseStatusChanged;
    }

    public void Initialize(GameData gameData, SawmillMaterials sawmillMaterials)
    {
        Attach(gameData);
        gameData.SawmillLevelChanged -= OnSawmillLevelChanged;
        gameData.SawmillLevelChanged += OnSawmillLevelChanged;
        RestoreCapacity();
        isInitialized = true;
    }

    /// <summary>Brings the stock up to the present, and shows it.</summary>
    public void RestoreCapacity()
    {
        CatchUp();
        UpdateCapacity(0, forceUpdate: true);
    }

    /// <summary>Logs that are promised to the hero count as stock until they reach him.</summary>
    public void SaveCapacity()
    {
        CatchUp();
        SavedCapacity = (float)(currentCapacity + promisedUnits);
    }

    public TimeSpan TimeForMaxCapacity()
    {
        CatchUp();
        return TimeSpan.FromSeconds((MaxCapacity - currentCapacity) / CapacityPerSecond);
    }

    protected override void OnCreate()
    {
        allTreesPositions = [.. treesRoot.Children];
        collectCollision.TriggerEnter += OnCollectZoneEntered;
    }

    protected override void OnFrame()
    {
        if (IsCounting)
            UpdateCapacity(Time.Delta, forceUpdate: false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!isInitialized)
            return;

        gameData.SawmillLevelChanged -= OnSawmillLevelChanged;
        if (!Scene.IsUnloading)
            FinishHandOver();
        SaveCapacity();
        ClearStorageVisual();
        isInitialized = false;
    }

    protected override void OnDestroy()
    {
        RoutineUtils.Stop(collectRoutine);
        flyingLogs.Abandon();
    }

    private void CatchUp()
    {
        if (IsCounting)
            return;

        currentLevelSettings = UpgradeSettings.Nearest(gameData.SawmillLevel);
        currentCapacity = CapacitySaved ? Math.Min(SavedCapacity + TimeSinceLastEnter * CapacityPerSecond, MaxCapacity) : 0;
    }

    private void UpdateCapacity(float deltaTime, bool forceUpdate)
    {
        var (units, models) = (WholeUnits, ActiveModelTreesCount);
        currentCapacity = Math.Min(currentCapacity + CapacityPerSecond * deltaTime, MaxCapacity);
        if (forceUpdate || WholeUnits != units)
            UpdateLabels();
        if (forceUpdate || ActiveModelTreesCount != models)
            UpdateStorageVisual();
        if (WholeUnits != units)
            SaveCapacity();
    }

    private void UpdateLabels()
    {
        foreach (var label in capacityLabels)
            label.Text = capacityLabelFormat.FormatWith(WholeUnits, MaxCapacity);
    }

    private void UpdateStorageVisual()
    {
        while (!IsHandingOver && createdTreesVisual.Count < ActiveModelTreesCount)
        {
            var log = zoneSettings.GetTreeSimpleModel(currentLevelSettings.treeTypeIndex - 1);
            log.SetParent(allTreesPositions[createdTreesVisual.Count]);
            (log.LocalPosition, log.LocalRotation, log.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
            createdTreesVisual.Add(log);
        }
    }

    private void ClearStorageVisual()
    {
        foreach (var log in createdTreesVisual)
            ObjectPool.Push(log);
        createdTreesVisual.Clear();
    }

    private void OnPauseStatusChanged(bool paused)
    {
        if (paused)
        {
            FinishHandOver();
            SaveCapacity();
        }
        else if (isInitialized)
        {
            RestoreCapacity();
        }

        isPaused = paused;
    }

    /// <summary>What was made so far is handed over first, as the wood that it is.</summary>
    private void OnSawmillLevelChanged(int newLevel)
    {
        TryHandOver();
        currentLevelSettings = UpgradeSettings.Nearest(newLevel);

        // The saved stock is all of one wood, so the old wood cannot wait in it for its logs to land: it is seen to go from
        // the sawmill to its counter at once.
        var (type, units) = (promisedType, promisedUnits);
        if (type != currentLevelSettings.treeTypeIndex && Deliver(type, units))
            ShowDelivery(type, treesRoot.Position, units);

        currentCapacity = Math.Min(currentCapacity, MaxCapacity);
        UpdateLabels();
        SaveCapacity();
    }
}
