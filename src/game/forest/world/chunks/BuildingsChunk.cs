/*
 * Runs a zone's clearing in one of two states. Init dresses it for its zone, registers it in the
 * game data and then either opens the buildings through Activate or closes them through Lock. A
 * locked clearing listens for the last activated index, and when that becomes its own it turns
 * itself into the home and brings the hero there. Detach takes off the handlers of both states, so
 * it comes before every activation and disposal. Window events of the buildings are passed on
 * through the chunk's own events.
 */
namespace GrovaraGame;

/// <summary>
/// The clearing that opens a zone. The one bought last is home and shows its buildings; the others are locked, with a gate
/// that tells which zone the hero is in and, ahead of home, a spot where they can be bought.
/// </summary>
public sealed class BuildingsChunk : Chunk, IBuildingsData
{
    public required Sawmill sawmill;
    public required Grindstone grindstone;
    public required Shop shop;
    public required WizardShop wizardShop;

    /// <summary>The wizard's tent, which stays while he is away.</summary>
    public required Transform wizardStand;

    /// <summary>The campfire, the lanterns and whatever else makes the clearing lived in.</summary>
    public required Transform homeProps;

    public Sound? purchaseSound;
    public required SwitchBoolAnimParamOnTrigger cameraTypeSwitch;
    public required Transform cameraTarget;
    public required Transform queueContainer;
    public required Transform saleBillboard;
    public required Transform zoneNumberBillboard;
    public required WorldText zoneNumberBillboardText;
    public required string zoneNumberBillboardTextKey;
    public required AmbientController ambientController;
    public required Transform teleportTarget;
    public required Transform foxTeleportTarget;
    public required UIInteractableObject activateBuildingsUIInteractable;
    public required ZoneSettings zoneSettings;

    /// <summary>Has two material slots: the ground of the zone before, and this zone's.</summary>
    public required MeshRenderer groundRenderer;

    public required Rocks rocks;
    public Rocks? prevZoneRocks;
    public required CollisionEvent zoneEntranceTrigger;
    public required LayerMask entranceTriggerLayerMask;

    private GameData gameData = null!;
    private PlayerController player = null!;
    /// <summary>
    /// Holds the pending OfferPurchase of a locked clearing; Detach stops it, or a clearing just
    /// made home could still be offered for sale.
    /// </summary>
    private Routine? activateUIDelayedRoutine;
    private Routine? teleportRoutine;

    public event Action<bool>? NeedToChangeGrindstoneUIVisibility;
    public event Action<bool>? NeedToChangeSawmillUIVisibility;
    public event Action<bool>? NeedToChangeWizardShopUIVisibility;
    public event Action<bool>? NeedToChangeActivateBuildingsUIVisibility;
    /// <summary>
    /// Raised from the gate with the index of the zone entered. The chunk only compares with
    /// CurrentZone and does not write it, so updating it is left to others.
    /// </summary>
    public event Action<int>? PlayerEnteredNewZone;
    public event Action<bool>? NeedToUpdateWizardShop;

    /// <summary>Which clearing of the row this is, from 0.</summary>
    public int BuildingIndex { get; set; }

    public Shop Shop => shop;
    public Transform TeleportTarget => teleportTarget;
    public Transform FoxTeleportTarget { get; set; } = null!;

    /// <summary>
    /// Clamped so that the first zone, which has none before it, uses its own look on both sides
    /// and reports zone 0 whichever way the gate is left.
    /// </summary>
    private int PrevZoneIndex => Math.Max(ZoneIndex - 1, 0);

    /// <summary>
    /// BuildingIndex and ZoneIndex must be set before this call: the first decides between home and
    /// locked, the second picks the materials and the number on the billboard. Activate and Dispose
    /// rely on the game data stored here.
    /// </summary>
    public void Init(GameData gameData, GameCamera gameCamera, PlayerController player)
    {
        this.gameData = gameData;
        this.player = player;
        ApplyZoneLook();
        gameCamera.SetCameraHomeTarget(cameraTarget);
        cameraTypeSwitch.Init(gameCamera);

        // Cleared first, so that a pooled chunk that comes back as another clearing registers anew.
        gameData.BuildingsData = null;
        gameData.BuildingsData = this;

        // Only an exact match is home, so clearings behind the last one bought are locked as well
        // as those ahead.
        if (gameData.LastActivatedZoneBuildingsIndex == BuildingIndex)
            Activate();
        else
            Lock();
    }

    /// <summary>Makes this clearing the hero's home.</summary>
    public void Activate()
    {
        // After a purchase the handlers from Lock are still attached. Removing everything first
        // also keeps the building handlers from being attached twice, which would relay each
        // window event twice.
        Detach();
        activateBuildingsUIInteractable.SceneObject.Active = false;
        zoneEntranceTrigger.SceneObject.Active = false;
        ShowBuildings(true);
        OpenWorkshops();
        OpenWizardShop();
        ambientController.Initialize(gameData);
    }

    public void OnNothingToSellInWizardShop() => wizardShop.OnNothingToSellInWizardShop();

    public TimeSpan TimeForMaxCapacity() => sawmill.TimeForMaxCapacity();

    public override void Dispose()
    {
        // Needs the game data from Init, and takes this chunk's handlers off the buildings before
        // they are disposed of.
        Detach();
        activateBuildingsUIInteractable.Dispose();
        grindstone.Dispose();
        sawmill.Dispose();
        (NeedToChangeGrindstoneUIVisibility, NeedToChangeSawmillUIVisibility) = (null, null);
        (NeedToChangeWizardShopUIVisibility, NeedToUpdateWizardShop) = (null, null);
        NeedToChangeActivateBuildingsUIVisibility = null;
        base.Dispose();
    }

    /// <summary>
    /// Detach leaves the teleport alone, because it runs on its own and not as one of the chunk's
    /// routines; it is stopped here.
    /// </summary>
    protected override void OnDestroy() => RoutineUtils.Stop(teleportRoutine);

    private void ApplyZoneLook()
    {
        var look = zoneSettings.GetZoneSetting(ZoneIndex);
        var prevLook = zoneSettings.GetZoneSetting(PrevZoneIndex);
        // The order must match the renderer's two slots: previous zone first, then this one.
        groundRenderer.SharedMaterials = [prevLook.GroundMaterial, look.GroundMaterial];
        rocks.SetMaterial(look.RocksMaterial);
        prevZoneRocks?.SetMaterial(prevLook.RocksMaterial);

        // The first zone shows no number. Indexes count from 0 and the text from 1, so ZoneIndex 2
        // reads as 3.
        zoneNumberBillboard.SceneObject.Active = ZoneIndex > 0;
        zoneNumberBillboardText.Text = Localization.Translate(zoneNumberBillboardTextKey).FormatWith(ZoneIndex + 1);
    }

    private void Lock()
    {
        ShowBuildings(false);
        sawmill.Attach(gameData);
        activateUIDelayedRoutine = StartRoutine(RoutineUtils.ExecuteAfter(OfferPurchase, null));
        // This is how a purchase reaches the clearing: whoever changes the index raises the event,
        // and the clearing with that index opens.
        gameData.LastActivatedZoneBuildingsIndexChanged += OnLastActivatedZoneBuildingsIndexChanged;
        zoneEntranceTrigger.SceneObject.Active = true;
        zoneEntranceTrigger.TriggerExit += OnLeftGate;
        ambientController.Initialize(gameData);
    }

    /// <summary>Undoes all that <see cref="Lock"/> and <see cref="Activate"/> attach: the chunk is reused.</summary>
    private void Detach()
    {
        // Removing a handler that was never attached does nothing in C#, so this works from either
        // state and straight after Init. A handler newly added in Lock, Activate or the methods
        // they call needs its removal here.
        this.StopRoutineIfRunning(ref activateUIDelayedRoutine);
        gameData.LastActivatedZoneBuildingsIndexChanged -= OnLastActivatedZoneBuildingsIndexChanged;
        zoneEntranceTrigger.TriggerExit -= OnLeftGate;
        activateBuildingsUIInteractable.IsUIInteractable = false;
        activateBuildingsUIInteractable.NeedToChangeUIVisibility -= RelayPurchaseWindow;
        grindstone.IsUIInteractable = sawmill.IsUIInteractable = wizardShop.IsUIInteractable = false;
        grindstone.NeedToChangeUIVisibility -= RelayGrindstoneWindow;
        sawmill.NeedToChangeUIVisibility -= RelaySawmillWindow;
        wizardShop.NeedToChangeUIVisibility -= RelayWizardWindow;
        wizardShop.NeedToUpdateWizardShop -= RelayWizardGoods;
    }

    private void ShowBuildings(bool shown)
    {
        sawmill.SceneObject.Active = grindstone.SceneObject.Active = homeProps.SceneObject.Active = shown;
        shop.SceneObject.Active = queueContainer.SceneObject.Active = saleBillboard.SceneObject.Active = shown;
        wizardShop.SceneObject.Active = wizardStand.SceneObject.Active = shown;
    }

    private void OpenWorkshops()
    {
        // The buildings take the materials of this clearing's own zone, so each zone can have its
        // own style.
        var materials = zoneSettings.GetZoneSetting(ZoneIndex).BuildingsMaterials;
        shop.Initialize(gameData, materials.ShopMaterials);
        sawmill.Initialize(gameData, materials.SawmillMaterials);
        grindstone.Initialize(materials.GrindingStoreStationMaterials);
        grindstone.IsUIInteractable = sawmill.IsUIInteractable = true;
        grindstone.NeedToChangeUIVisibility += RelayGrindstoneWindow;
        sawmill.NeedToChangeUIVisibility += RelaySawmillWindow;
    }

    private void OpenWizardShop()
    {
        wizardShop.Initialize(gameData);
        wizardShop.NeedToChangeUIVisibility += RelayWizardWindow;
        wizardShop.NeedToUpdateWizardShop += RelayWizardGoods;
    }

    private void OfferPurchase()
    {
        activateBuildingsUIInteractable.SceneObject.Active = true;
        // Clearings behind home show the object but get no purchase window. With index 2 activated
        // last, clearing 1 stops here (2 >= 1), while clearing 3 goes on to offer itself.
        if (gameData.LastActivatedZoneBuildingsIndex >= BuildingIndex)
            return;

        activateBuildingsUIInteractable.IsUIInteractable = true;
        activateBuildingsUIInteractable.NeedToChangeUIVisibility += RelayPurchaseWindow;
    }

    /// <summary>
    /// The relays are named methods rather than lambdas so that Detach can remove the same delegate
    /// that was added. The null-conditional call lets a window change pass when nobody listens.
    /// </summary>
    private void RelayPurchaseWindow(bool visible) => NeedToChangeActivateBuildingsUIVisibility?.Invoke(visible);

    private void RelayGrindstoneWindow(bool visible) => NeedToChangeGrindstoneUIVisibility?.Invoke(visible);

    private void RelaySawmillWindow(bool visible) => NeedToChangeSawmillUIVisibility?.Invoke(visible);

    private void RelayWizardWindow(bool visible) => NeedToChangeWizardShopUIVisibility?.Invoke(visible);

    private void RelayWizardGoods(bool first) => NeedToUpdateWizardShop?.Invoke(first);

    private void OnLastActivatedZoneBuildingsIndexChanged(int index)
    {
        // Every locked clearing hears each change, and only the one whose index was set may open.
        if (index != BuildingIndex)
            return;

        // Detaches this very handler while the event is being raised; the running invocation keeps
        // its own list, so later listeners are still called.
        Activate();
        // Played here and not in Activate, which also runs when Init restores a home bought
        // earlier.
        purchaseSound?.Play();

        // A frame later: the new home position is stored only after this event.
        teleportRoutine = RoutineUtils.ExecuteAfter(player.TeleportToBase, null).Start();
    }

    private void OnLeftGate(Collider other)
    {
        // Colliders on layers outside the mask also leave the trigger and must not count as a
        // change of zone.
        if (!entranceTriggerLayerMask.IsInMask(other.SceneObject.Layer))
            return;

        // The side on which the collider leaves decides the zone, with Z growing towards later
        // zones. At the gate of zone 3, leaving beyond its centre gives 3, and leaving before it,
        // or exactly level, gives 2.
        var zone = zoneEntranceTrigger.Collider.Bounds.Center.Z < other.Bounds.Center.Z ? ZoneIndex : PrevZoneIndex;
        // Stepping into the gate and back out on the same side gives the current zone again, so
        // nothing is raised.
        if (zone != gameData.CurrentZone)
            PlayerEnteredNewZone?.Invoke(zone);
    }
}
