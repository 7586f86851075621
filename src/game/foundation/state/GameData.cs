namespace GrovaraGame;

/// <summary>
/// The saved state of a run, and the hub through which the game's systems meet. Its properties read and write the
/// preferences directly and raise their events after storing. Money, wood, home and switches have a file each.
/// </summary>
public sealed partial class GameData : IDisposable
{
    public const string AppVersionKey = "AppVersion";

    private static readonly IntKey AxeLevelKey = new("AxeLevel", fallback: 1, least: 1);
    private static readonly IntKey SawmillLevelKey = new("SawmillLevel", fallback: 1, least: 1);
    private static readonly IntKey BonusSeedsKey = new("BonusSeedsAmount", least: 0);
    private static readonly IntKey WeaponIndexKey = new("CurrentWeaponIndex");
    private static readonly IntKey DemolishedTreesKey = new("DemolishedTreesAmount");
    private static readonly FlagKey VipModeKey = new("VipMode", FlagReading.AboveZero);
    private static readonly FlagKey TeleportCollectedKey = new("IsTeleportCollected");
    private static readonly FlagKey WizardFirstAppearKey = new("WizardFirstAppear");
    private static readonly FlagKey FirstBonusTreeKey = new("IsSpawnedFirstBonusTree", FlagReading.AboveZero);
    private static readonly FlagKey FirstBonusSeedKey = new("IsFirstBonusSeedAdded", FlagReading.AboveZero);

    private readonly RunStopwatch timeTracker = new();

    public GameData(int woodTypesAmountInSettings, Sun directionalLight, IPlayerData playerData)
    {
        this.woodTypesAmountInSettings = woodTypesAmountInSettings;
        DirectionalLight = directionalLight;
        PlayerData = playerData;
        treesAmountController.TreesAmountChanged += (type, amount, isFirst) => TreesAmountChanged?.Invoke(type, amount, isFirst);

        MigrateAllEarnedMoney();
        IsUpdateFromLastVersion = AppVersion != App.Version;
        if (AppVersion.Length == 0)
        {
            PlayerData.ResetPlayerLastPosition();
            CurrentZone = 0;
        }

        AppVersion = App.Version;

        FrameEvents.EveryFrame += treesAmountController.OnFrame;
        FrameEvents.PauseChanged += OnPauseChanged;
    }

    public event Action<int>? AxeLevelChanged;
    public event Action<int>? SawmillLevelChanged;
    public event Action<int>? BonusSeedsChanged;
    public event Action? BonusSeedsAddedFromCollectable;
    public event Action<int>? TreeDemolished;
    public event Action? TeleportCollected;
    public event Action<int>? CurrentWeaponIndexChanged;
    public event Action<bool>? VipStateChanged;
    public event Action<Animal>? FoxFirstSpawn;

    /// <summary>Raised on every pause and resume, before <see cref="ApplicationPause"/>.</summary>
    public event Action<bool>? ApplicationPauseStatusChanged;

    /// <summary>The last chance to save: the game may never come back from a pause.</summary>
    public event Action? ApplicationPause;

    public IPlayerData PlayerData { get; }

    public Sun DirectionalLight { get; }

    public IBonusDataContainer BonusData { get; set; } = null!;

    public IUIData UIData { get; set; } = null!;

    public IFoxData FoxData { get; set; } = null!;

    /// <summary>Real seconds since this state was created, pauses included.</summary>
    public float CurrentTime => (float)timeTracker.Seconds;

    /// <summary>The save was written by another version of the game, or there was none.</summary>
    public bool IsUpdateFromLastVersion { get; }

    public string AppVersion
    {
        get => Preferences.GetString(AppVersionKey, "");
        set => Preferences.SetString(AppVersionKey, value);
    }

    public int AxeLevel
    {
        get => AxeLevelKey.Value;
        set => Store(AxeLevelKey, value, AxeLevelChanged);
    }

    public int SawmillLevel
    {
        get => SawmillLevelKey.Value;
        set => Store(SawmillLevelKey, value, SawmillLevelChanged);
    }

    public int BonusSeeds
    {
        get => BonusSeedsKey.Value;
        set
        {
            IsFirstBonusSeedAdded = true;
            Store(BonusSeedsKey, value, BonusSeedsChanged);
        }
    }

    public bool BonusSeedsUnlocked => BonusSeedsKey.Exists;

    public bool IsFirstBonusSeedAdded
    {
        get => FirstBonusSeedKey.Value;
        set => FirstBonusSeedKey.Value = value;
    }

    public bool IsSpawnedFirstBonusTree
    {
        get => FirstBonusTreeKey.Value;
        set => FirstBonusTreeKey.Value = value;
    }

    /// <summary>Setting it raises <see cref="TeleportCollected"/> first, so that listeners still see the old value.</summary>
    public bool IsTeleportCollected
    {
        get => TeleportCollectedKey.Value;
        set
        {
            TeleportCollected?.Invoke();
            TeleportCollectedKey.Value = value;
        }
    }

    public bool WizardFirstAppear
    {
        get => WizardFirstAppearKey.Value;
        set => WizardFirstAppearKey.Value = value;
    }

    public bool VipMode
    {
        get => StoredVipMode;
        set
        {
            if (value == VipMode)
                return;

            VipModeKey.Value = value;
            VipStateChanged?.Invoke(value);
        }
    }

    public int CurrentWeaponIndex
    {
        get => WeaponIndexKey.Value;
        set => Store(WeaponIndexKey, value, CurrentWeaponIndexChanged);
    }

    public int DemolishedTreesAmount
    {
        get => DemolishedTreesKey.Value;
        set => DemolishedTreesKey.Value = value;
    }

    /// <summary>VIP mode, for the sound player, which is older than the game state and outlives it.</summary>
    internal static bool StoredVipMode => VipModeKey.Value;

    public void AddBonusSeeds(int count) => BonusSeeds = Saturating.Add(BonusSeeds, count);

    public void AddBonusSeedsFromCollectable()
    {
        AddBonusSeeds(1);
        BonusSeedsAddedFromCollectable?.Invoke();
    }

    public void OnTeleportCollected() => IsTeleportCollected = true;

    public void OnFirstBonusTreeSpawned() => IsSpawnedFirstBonusTree = true;

    public void OnFoxFirstSpawn(Animal fox) => FoxFirstSpawn?.Invoke(fox);

    /// <summary>Counts a felled tree, but only while somebody listens for it.</summary>
    public void OnTreeDemolished()
    {
        if (TreeDemolished != null)
            Store(DemolishedTreesKey, Saturating.Add(DemolishedTreesAmount, 1), TreeDemolished);
    }

    /// <summary>Saves a weapon as the equipped one without putting it in the hero's hand.</summary>
    public void CacheWeapon(int weaponIndex) => WeaponIndexKey.Value = weaponIndex;

    /// <summary>Puts a weapon in the hero's hand while the save keeps the one he held before.</summary>
    public void TrialWeapon(int trialWeaponIndex)
    {
        var ownWeaponIndex = CurrentWeaponIndex;
        CurrentWeaponIndex = trialWeaponIndex;
        CacheWeapon(ownWeaponIndex);
    }

    /// <summary>Tells every listener the saved values, as if they had just changed.</summary>
    public void InvokeEventsWithCurrentValues()
    {
        MoneyAmountChanged?.Invoke(Money);
        foreach (var type in GetUnlockedTreeTypes())
            TreesAmountChanged?.Invoke(type, GetTreesAmount(type), false);

        AxeLevelChanged?.Invoke(AxeLevel);
        SawmillLevelChanged?.Invoke(SawmillLevel);
        BonusSeedsChanged?.Invoke(BonusSeeds);
    }

    public void Dispose()
    {
        FrameEvents.EveryFrame -= treesAmountController.OnFrame;
        FrameEvents.PauseChanged -= OnPauseChanged;
        treesAmountController.Dispose();
    }

    private void OnPauseChanged(bool paused)
    {
        ApplicationPauseStatusChanged?.Invoke(paused);
        if (paused)
            ApplicationPause?.Invoke();

        // Last, because the listeners above settle wood that is still in the air.
        treesAmountController.UpdatePrefsValues();
    }

    private static void Store(IntKey key, int value, Action<int>? changed)
    {
        key.Value = value;
        changed?.Invoke(value);
    }
}
