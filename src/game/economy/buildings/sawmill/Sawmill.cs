using System.Globalization;

namespace GrovaraGame;

/// <summary>Makes wood by the hour up to its capacity, also while the game is closed, and shows its stock as a pile of logs.</summary>
public sealed partial class Sawmill : UIInteractableObject
{
    public required SawmillSettings sawmillSettings;
    public required ProgressionSettings progressionSettings;
    public required ZoneSettings zoneSettings;

    /// <summary>The zone in which the hero is handed the stock.</summary>
    public required CollisionEvent collectCollision;

    /// <summary>Its children are the places of the pile, in the order they fill.</summary>
    public required Transform treesRoot;

    public List<WorldText> capacityLabels = [];
    public string capacityLabelFormat = "{0}/{1}";
    public Sound? treeGetSound;

    private readonly List<Transform> createdTreesVisual = [];
    private GameData gameData = null!;
    private SawmillUpgradeSetting currentLevelSettings = null!;
    private bool isInitialized;

    // A double, since one frame's production would be lost in a float's rounding.
    private double currentCapacity;

    public SawmillUpgradesSettings UpgradeSettings => progressionSettings.GetCurrentSetting().SawmillUpgradesSettings;
    public CommonTreesSettings TreesSettings => progressionSettings.GetCurrentSetting().TreesSettings;
    public float MaxCapacity => currentLevelSettings.maxCapacity;
    public float CapacityPerHours => currentLevelSettings.idleIncomePerHour;
    public double CapacityPerSecond => (double)CapacityPerHours / TimeSpan.SecondsPerHour;

    /// <summary>The logs that the stock calls for.</summary>
    public int ActiveModelTreesCount => Math.Min(Slots.Count, (int)Math.Ceiling((double)WholeUnits * Slots.Count / MaxCapacity));

    private int WholeUnits => (int)currentCapacity;
    private IReadOnlyList<Transform> Slots => treesRoot.Children;

    /// <summary>Enough for a sawmill that is not the home's to answer <see cref="TimeForMaxCapacity"/>.</summary>
    public void Attach(GameData gameData)
    {
        this.gameData = gameData;

        // Stored anew at once, so that the time away stays counted however this run ends.
        TakeLevel();
        SawmillStock.Store(SawmillStock.Now(currentLevelSettings));
    }

    public void Initialize(GameData gameData, SawmillMaterials sawmillMaterials)
    {
        Attach(gameData);
        gameData.ApplicationPauseStatusChanged -= OnPauseStatusChanged;
        gameData.ApplicationPauseStatusChanged += OnPauseStatusChanged;
        gameData.SawmillLevelChanged -= OnLevelChanged;
        gameData.SawmillLevelChanged += OnLevelChanged;

        deliveries.SettleAll();
        isInitialized = true;
        RestoreCapacity();
    }

    public void RestoreCapacity()
    {
        currentCapacity = SawmillStock.Now(currentLevelSettings);
        UpdateCapacity(0, forceUpdate: true);
    }

    /// <summary>Logs on their way to the hero still count as stock, so that a kill does not lose them.</summary>
    public void SaveCapacity() => SawmillStock.Store(currentCapacity + unitsOnTheWay);

    public TimeSpan TimeForMaxCapacity()
    {
        TakeLevel();
        return TimeSpan.FromSeconds((MaxCapacity - SawmillStock.Now(currentLevelSettings)) / CapacityPerSecond);
    }

    protected override void OnCreate() => collectCollision.TriggerEnter += OnContact;

    protected override void OnFrame()
    {
        if (isInitialized)
            UpdateCapacity(Time.Delta, forceUpdate: false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (isInitialized)
            SettleAndSave();
        isInitialized = false;
        createdTreesVisual.ForEach(PutAway);
        createdTreesVisual.Clear();
    }

    protected override void OnDestroy() => RoutineUtils.Stop(collectRoutine);

    private static void PutAway(Transform log) => ObjectPool.Push<Renderer>(log.SceneObject);

    private void TakeLevel() => currentLevelSettings = UpgradeSettings.Nearest(gameData.SawmillLevel);

    private void SettleAndSave()
    {
        deliveries.SettleAll();
        SaveCapacity();
    }

    private void OnPauseStatusChanged(bool paused)
    {
        if (!isInitialized)
            return;

        if (paused)
            SettleAndSave();
        else
            RestoreCapacity();
    }

    private void OnLevelChanged(int newLevel)
    {
        if (!isInitialized)
            return;

        // What was made at the old level is handed over as the old level's wood.
        StartHandOver();
        TakeLevel();
        UpdateCapacity(0, forceUpdate: true);
    }

    private void UpdateCapacity(float deltaTime, bool forceUpdate)
    {
        var unitsBefore = WholeUnits;
        currentCapacity = Math.Min(currentCapacity + CapacityPerSecond * deltaTime, MaxCapacity);
        if (WholeUnits == unitsBefore && !forceUpdate)
            return;

        SaveCapacity();
        UpdateLabels();
        UpdateStorageVisual();
    }

    private void UpdateLabels()
    {
        foreach (var label in capacityLabels)
            label.Text = string.Format(CultureInfo.InvariantCulture, capacityLabelFormat, WholeUnits, MaxCapacity);
    }

    private void UpdateStorageVisual()
    {
        while (!IsHandingOver && createdTreesVisual.Count < ActiveModelTreesCount)
        {
            var log = zoneSettings.GetTreeSimpleModel(currentLevelSettings.treeTypeIndex - 1);
            log.SetParent(Slots[createdTreesVisual.Count], keepWorldPose: false);
            (log.LocalPosition, log.LocalRotation, log.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
            createdTreesVisual.Add(log);
        }
    }
}
