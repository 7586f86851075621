/*
 * Runs the start-up as one routine: settings first, then GameData, then the systems in a fixed
 * order, then the hero's saved position, and last the parts that the player can use. The routine
 * waits while the position is restored, so frames may pass between initializing the systems and
 * opening the game. HasStarted turns true only at the very end. GameData is created here and
 * disposed here when the component is disabled.
 */
namespace GrovaraGame;

/// <summary>
/// Starts the game: makes the one <see cref="GrovaraGame.GameData"/> and hands it to every system.
/// The order is binding, since later systems use what earlier ones register on it.
/// </summary>
public sealed class GameManager : Component
{
    private const int FramesPerSecond = 120;

    public required Sun directionalLight;
    public required GameCamera gameCamera;
    public required PlayerController playerController;
    public required CollectablesCollector collectablesCollector;
    public required TreesPopupSpawner treesPopupSpawner;
    public required BonusSeedsPopupSpawner bonusSeedsPopupSpawner;
    public required UserFortuneController userFortuneController;
    public required EnvironmentGenerator environmentGenerator;
    public required EnvironmentEffectsSystem environmentEffectsSystem;
    public required FoxController foxController;
    public required Notifications notifications;
    public required ChunkTreesSelector chunkTreesSelector;
    public required UIController uiController;
    public DebugUI debugUI = null!;
    public required AdsSettings adsSettings;
    public required ProgressionSettings progressionSettings;
    public required PlayerSettings playerSettings;
    public required VipSettings vipSettings;
    public required ZoneSettings zoneSettings;

    private GameData? gameData;
    private PlayerStatePositionController playerStatePositionController = null!;

    /// <summary>For the playtest tool; the game's systems are handed theirs.</summary>
    internal GameData? GameData => gameData;

    internal bool HasStarted { get; private set; }

    protected override void OnCreate()
    {
        App.VerticalSync = false;
        App.TargetFrameRate = FramesPerSecond;
        App.KeepScreenAwake = true;
        AppRater.Init();
    }

    protected override void OnStart() => StartRoutine(StartUp());

    /// <summary>
    /// The component can be disabled before StartUp has made the data, hence the null check.
    /// </summary>
    protected override void OnDisable() => gameData?.Dispose();

    private IEnumerator StartUp()
    {
        Ads.Initialize(adsSettings);
        vipSettings.PutInForce();
        // GameData takes this controller in its constructor, so the controller is made first and
        // receives the data later, in InitializeSystems.
        playerStatePositionController = new PlayerStatePositionController(playerController, playerSettings);
        var woodTypes = progressionSettings.GetCurrentSetting().TreesSettings.WoodTypeNumbersAmount;
        gameData = new GameData(woodTypes, directionalLight, playerStatePositionController);

        InitializeSystems(gameData);
        // The generator must have been initialized by now, as the restore is handed it along with
        // the camera.
        yield return playerStatePositionController.RestoreSavedPosition(environmentGenerator, gameCamera);
        OpenToThePlayer(gameData);
    }

    private void InitializeSystems(GameData data)
    {
        playerStatePositionController.Initialize(data);
        // After a change of version its constructor subscribes to StartPlayerPositionSet, so it
        // must be made before that event is raised or the reset is missed.
        GameUpdateProgressionResetController.Initialize(progressionSettings, zoneSettings, data, gameCamera);
        VibroController.Instance?.Initialize(data);
        userFortuneController.Initialize(data);
        collectablesCollector.Initialize(data);
        environmentEffectsSystem.Initialize(data);
        treesPopupSpawner.Initialize(data);
        uiController.Initialize(data);
        bonusSeedsPopupSpawner.Initialize(data);
        playerController.Initialize(data);
        // Sends the current values to whoever has subscribed so far. A system moved below this
        // line misses this round and has to read its starting values itself.
        data.InvokeEventsWithCurrentValues();
        // What the last game left in the air lands now, with the pads listening and before any building can send more.
        GoodsInFlight.DeliverAll(data);
        SavedStock.DateIfUndated();
        foxController.Initialize(data);
        notifications.Initialize(data);
        chunkTreesSelector.Initialize(data);
        environmentGenerator.Initialize(data, playerController);
    }

    private void OpenToThePlayer(GameData data)
    {
        debugUI.Initialize(data, environmentGenerator, adsSettings);
        // Subscribed only after the position is restored, so a click during start-up cannot reach
        // these two handlers and move the hero or the fox midway.
        uiController.TeleportButtonClicked += playerController.TeleportToBase;
        uiController.TeleportButtonClicked += foxController.TeleportToBase;
        PelluxKivra.OnGameStarted();
        if (Platform.Current.IsAndroid)
            SDKProxy.getInstance().ShowBanner();
        if (data.VipMode)
            uiController.dailyRewardUI.TryShow();
        HasStarted = true;
    }
}
