namespace GrovaraGame;

/// <summary>
/// Makes wood by itself, up to a capacity, and hands it to the hero when he comes for it. At home it counts frame by frame;
/// for all other times, closed, minimised or out of sight, the <see cref="SavedStock"/> tells what it has made.
/// </summary>
/// <remarks>
/// Its <see cref="State"/> goes from <see cref="State.Off"/> to <see cref="State.Counting"/> when its home opens, and back
/// when the home is left. While it counts, a touch of the hand-over zone or a new level makes it
/// <see cref="State.HandingOver"/> until its last log has taken off, and the background makes it <see cref="State.Paused"/>
/// until the game returns. Logs that fly or wait for their turn are booked in <see cref="GoodsInFlight"/>.
/// </remarks>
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
    private State state;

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

    private enum State
    {
        /// <summary>Not at the hero's home, or never opened: the saved stock is the true one, and grows by the clock.</summary>
        Off,

        /// <summary>Making wood frame by frame, and showing it.</summary>
        Counting,

        /// <summary>Counting, while the stock's logs leave one by one; none are added meanwhile.</summary>
        HandingOver,

        /// <summary>At home while the game is in the background: the saved stock is the true one again.</summary>
        Paused,
    }

    /// <summary>Whether the stock in memory is the true one. At all other times it is the saved one.</summary>
    private bool IsCounting => state is State.Counting or State.HandingOver;

    // The transitions of the state, the only places that change it. Each leaves a state that it does not start from alone.

    private void Open()
    {
        if (state is State.Off)
            state = State.Counting;
    }

    private void Close() => state = State.Off;

    private void BeginHandOver()
    {
        if (state is State.Counting)
            state = State.HandingOver;
    }

    /// <returns>Whether a hand-over was running.</returns>
    private bool EndHandOver()
    {
        if (state is not State.HandingOver)
            return false;

        state = State.Counting;
        return true;
    }

    private void GoToBackground()
    {
        if (state is State.Counting)
            state = State.Paused;
    }

    private void ComeBack()
    {
        if (state is State.Paused)
            state = State.Counting;
    }

    /// <summary>All that a sawmill needs while its clearing is locked.</summary>
    public void Attach(GameData gameData)
    {
        this.gameData = gameData;
        ListenUntilDestroyed(OnPauseStatusChanged,
            h => gameData.ApplicationPauseStatusChanged += h, h => gameData.ApplicationPauseStatusChanged -= h);
    }

    public void Initialize(GameData gameData, SawmillMaterials sawmillMaterials)
    {
        Attach(gameData);
        Listen(OnSawmillLevelChanged, h => gameData.SawmillLevelChanged += h, h => gameData.SawmillLevelChanged -= h);
        RestoreCapacity();
        Open();
    }

    /// <summary>Brings the stock up to the present, and shows it.</summary>
    public void RestoreCapacity()
    {
        CatchUp();
        UpdateCapacity(0, forceUpdate: true);
    }

    public void SaveCapacity()
    {
        CatchUp();
        SavedCapacity = (float)currentCapacity;
    }

    /// <summary>How long until the stock is full: <see cref="TimeSpan.MaxValue"/> for a level that makes no wood.</summary>
    public TimeSpan TimeForMaxCapacity()
    {
        CatchUp();
        if (currentCapacity >= MaxCapacity)
            return TimeSpan.Zero;

        var seconds = (MaxCapacity - currentCapacity) / CapacityPerSecond;
        return CapacityPerSecond > 0 && seconds < TimeSpan.MaxValue.TotalSeconds
            ? TimeSpan.FromSeconds(seconds)
            : TimeSpan.MaxValue;
    }

    protected override void OnCreate()
    {
        allTreesPositions = [.. treesRoot.Children];
        ListenUntilDestroyed(OnCollectZoneEntered,
            h => collectCollision.TriggerEnter += h, h => collectCollision.TriggerEnter -= h);
    }

    protected override void OnFrame()
    {
        if (IsCounting)
            UpdateCapacity(Time.Delta, forceUpdate: false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (state is State.Off)
            return;

        if (!Scene.IsUnloading)
            FinishHandOver();
        SaveCapacity();
        ClearStorageVisual();
        Close();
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
        while (state is not State.HandingOver && createdTreesVisual.Count < ActiveModelTreesCount)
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
            GoToBackground();
        }
        else if (state is State.Paused)
        {
            // Brought up to the present while the saved stock is still the true one.
            RestoreCapacity();
            ComeBack();
        }
    }

    /// <summary>What was made so far is handed over first, as the wood that it is.</summary>
    private void OnSawmillLevelChanged(int newLevel)
    {
        TryHandOver();
        currentLevelSettings = UpgradeSettings.Nearest(newLevel);
        currentCapacity = Math.Min(currentCapacity, MaxCapacity);
        UpdateLabels();
        SaveCapacity();
    }
}
