/*
 * Shows, hides and restocks the merchant as the hero enters and leaves the home area. OnCreate
 * hooks up the events and hides him; Initialize must supply the game data before the area handlers
 * need it. An entry pauses the countdowns and then either makes the first visit or applies a
 * pending flag; an exit lets them run on and may count a missed visit. Sold-out goods or too many
 * missed visits lead to PrepareToLeave. A wizard who never leaves skips the coming and going and
 * only gets new goods.
 */
namespace WizardBehaviour;

/// <summary>
/// The travelling merchant. His timers only raise flags, which take effect when the hero next enters the home area, so he
/// never comes or goes in plain sight.
/// </summary>
public sealed partial class WizardShop : UIInteractableObject
{
    private const string EarlyMageKey = "mage_early_on_all_cohorts";

    /// <summary>A change of home this early in a run is the game starting up, not a purchase.</summary>
    private const float StartUpSeconds = 15;

    private const float MovingSeconds = 1;

    /// <summary>The home area.</summary>
    public required CollisionEvent playerEvent;

    public required LayerMask playerTriggerMask;
    public required Collider wizardCollider;
    public required WizardSpawnSettings wizardSpawnSettings;
    public required ZoneSettings zoneSettings;

    /// <summary>The mark that tells of new goods.</summary>
    public required Renderer exclamationTemplate;

    private readonly List<Renderer> renderers = [];
    private GameData gameData = null!;
    private Renderer? exclamationInstance;
    private Routine? movingRoutine;
    private bool gameStarted;
    private bool playerVisitedWizard;
    private bool earlyMage;

    /// <summary>He has brought new goods; true on his very first visit.</summary>
    public event Action<bool>? NeedToUpdateWizardShop;

    public bool IsVisible
    {
        get;
        set
        {
            field = IsUIInteractable = value;
            // The list also holds the exclamation mark while there is one, so the mark is hidden
            // along with him.
            foreach (var renderer in renderers)
                renderer.Enabled = value;
            wizardCollider.SceneObject.Active = value;
        }
    }

    /// <summary>How often in a row the hero has left home without calling on him.</summary>
    public int NotVisitedCount
    {
        get;
        set
        {
            field = value;
            // With a maximum of 3, the third missed visit in a row makes him prepare to leave, and
            // the count starts again at 0.
            if (value < wizardSpawnSettings.notVisitedMaxCount)
                return;

            Report("Wizard: Nobody visit me. I am leaving");
            PrepareToLeave();
            field = 0;
        }
    }

    private bool NeverLeaves => wizardSpawnSettings.AlwaysVisible || earlyMage;

    private bool IsFirstVisitDue
    {
        get
        {
            var zone = wizardSpawnSettings.FirstSpawnZoneNumber;
            // Zones count from 0 and types within a zone from 1: with 4 fields per zone, zone 2
            // and its first type give 2 * 4 + 1 = 9.
            var treeType = zone * zoneSettings.FieldsInZoneCount + wizardSpawnSettings.FirstSpawnTreeTypeInZone;
            return earlyMage || (gameData.CurrentZone >= zone && gameData.GetUnlockedTreeTypes().Contains(treeType));
        }
    }

    /// <summary>Called whenever his clearing is placed as the hero's home.</summary>
    public void Initialize(GameData gameData)
    {
        this.gameData = gameData;

        // The clearing is pooled, and closes his counter while it serves a locked zone.
        IsUIInteractable = IsVisible;
        if (gameStarted)
            return;

        Report("Wizard: I Disappear at start");
        // For a wizard met in an earlier run, this pending leave makes the hero's first entry
        // start the appear timer, which later brings him back.
        if (gameData.WizardFirstAppear)
            NeedToDisappear = true;

        gameStarted = true;
        ListenUntilDestroyed(OnHomeChanged,
            h => gameData.LastActivatedZoneBuildingsIndexChanged += h, h => gameData.LastActivatedZoneBuildingsIndexChanged -= h);
        if (NeverLeaves)
            NeedToUpdate = true;
    }

    public void OnNothingToSellInWizardShop()
    {
        Report("Wizard: Nothing to sell! Need to look for something new");
        if (NeverLeaves)
        {
            // Stopped so that the next entry, which restocks him, also starts a full new interval.
            this.StopRoutineIfRunning(ref updateShopTimer);
            NeedToUpdate = true;
        }
        else
        {
            PrepareToLeave();
        }
    }

    protected override void OnCreate()
    {
        playerEvent.Transform.LocalEulerAngles = -Transform.LocalEulerAngles;
        playerEvent.TriggerEnter += OnAreaEntered;
        playerEvent.TriggerExit += OnAreaLeft;
        NeedToChangeUIVisibility += OnCounterReported;
        NeedToUpdateWizardShop += _ => ShowMark();
        ListenUntilDestroyed(OnFetchCompleted,
            h => RemoteConfig.Current.FetchCompleted += h, h => RemoteConfig.Current.FetchCompleted -= h);
        // Collected before IsVisible is set, since its setter walks this list.
        SceneObject.FindAll(renderers);
        IsVisible = false;

        // A run that starts deep in the forest has had its answer long before he is made.
        OnFetchCompleted(RemoteConfig.Current.Status);
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // An area that is taken away reports no exit.
        PauseTimer = false;
    }

    protected override void OnDestroy()
    {
        RoutineUtils.Stop(movingRoutine);
        StopTimers();
    }

    private void OnFetchCompleted(RemoteConfigStatus status)
    {
        // Without a successful answer earlyMage keeps its value, false at first, and the usual
        // conditions for a first visit hold.
        if (status != RemoteConfigStatus.Success)
            return;

        earlyMage = RemoteConfig.Current.GetBool(EarlyMageKey);
        if (earlyMage)
            NeedToUpdate = true;
    }

    private void OnHomeChanged(int index)
    {
        IsVisible = false;
        // Returning here keeps the flags that Initialize raised, which the lines below would
        // clear.
        if (Time.Real <= StartUpSeconds)
            return;

        needToAppear = needToDisappear = false;
        this.StopRoutineIfRunning(ref movingRoutine);
        // A wizard already met turns up at the new home too: once the delay has raised the flag,
        // the hero's next entry shows him with new goods.
        if (gameData.WizardFirstAppear)
            movingRoutine = RoutineUtils.Start(RoutineUtils.Delay(MovingSeconds, () => NeedToAppear = true));
    }

    private void OnAreaEntered(Collider other)
    {
        if (!playerTriggerMask.IsInMask(other.SceneObject.Layer))
            return;

        Report("Player Entered Wizard Zone");
        // Set before any timer is started below, so a new countdown stands still until the hero
        // leaves.
        PauseTimer = true;
        if (gameData.WizardFirstAppear)
        {
            ApplyPendingChange();
        }
        else if (IsFirstVisitDue)
        {
            Report("Wizard: My First Appear!");
            Appear(first: true, needUpdate: true);
            StartDisappearTimer();
        }
    }

    private void OnAreaLeft(Collider other)
    {
        if (!playerTriggerMask.IsInMask(other.SceneObject.Layer))
            return;

        Report("Player Leaved Wizard Zone");
        PauseTimer = false;
        // A visit counts as missed only if he was there and his counter reported nobody during
        // this stay. The setter may then make him prepare to leave.
        if (IsVisible && !playerVisitedWizard)
            NotVisitedCount++;
        playerVisitedWizard = false;
    }

    private void OnCounterReported(bool isInside)
    {
        if (!isInside)
            return;

        RemoveMark();
        playerVisitedWizard = true;
        NotVisitedCount = 0;
    }

    private void ApplyPendingChange()
    {
        // Tested first, so a leave flag, which NotVisitedCount can raise for him too, has no
        // effect on a wizard who never leaves.
        if (NeverLeaves)
        {
            StartUpdateTimer();
            Appear(first: false, NeedToUpdate);
        }
        else if (NeedToDisappear)
        {
            IsVisible = false;
            NeedToDisappear = false;
            StartAppearTimer();
        }
        else if (NeedToAppear)
        {
            Appear(first: false, needUpdate: true);
            StartDisappearTimer();
        }
    }

    private void Appear(bool first, bool needUpdate)
    {
        IsVisible = true;
        NeedToAppear = false;
        if (needUpdate)
        {
            NeedToUpdateWizardShop?.Invoke(first);
            NeedToUpdate = false;
        }

        // Set after the event, so while its listeners run the game data still says that he has not
        // been met.
        if (first)
            gameData.WizardFirstAppear = true;
    }

    private void PrepareToLeave()
    {
        // His absence is timed from this call, not from his vanishing. If the countdown ends
        // before the hero comes back, NeedToAppear clears this flag, and the next entry finds him
        // still there with new goods.
        NeedToDisappear = true;
        StartAppearTimer();
    }

    private void ShowMark()
    {
        // A mark that the hero has not yet answered is replaced, so there is at most one.
        RemoveMark();
        exclamationInstance = exclamationTemplate.Copy(Transform);
        exclamationInstance.Enabled = true;
        renderers.Add(exclamationInstance);
    }

    private void RemoveMark()
    {
        if (exclamationInstance is null)
            return;

        // Taken off the list before it is destroyed, because the IsVisible setter touches each
        // entry.
        renderers.Remove(exclamationInstance);
        exclamationInstance.SceneObject.Destroy();
        exclamationInstance = null;
    }

    private void Report(string text)
    {
        if (wizardSpawnSettings.debugLogs)
            Log.Info(text);
    }
}
