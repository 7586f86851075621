/*
 * Guards the hero's position each frame, stores it at intervals and on pause, and restores it at
 * the start. Initialize hooks up the saving and supplies gameData, so it must come before
 * RestoreSavedPosition is run as a routine. That routine checks the stored place against the
 * walkable area and the home point, then jumps there with the camera and the forest.
 * prevPlayerPosition is shared by all of this as the last good place to fall back on.
 */
namespace GrovaraGame;

/// <summary>Keeps the hero's position sane and saved, and puts him back there when the game starts.</summary>
public sealed class PlayerStatePositionController : IPlayerData
{
    private const string PositionKey = "LastPlayerPosition";

    /// <summary>
    /// Stands for an unreadable save; IsWalkable turns it down, so the hero goes home instead.
    /// </summary>
    private static readonly Vector3 Nowhere = new(float.NaN);

    private readonly PlayerController player;
    private readonly PlayerSettings playerSettings;
    private readonly Vector3 defaultPlayerPosition;
    private GameData gameData = null!;
    private Vector3 prevPlayerPosition;
    private float lastPrefsSaveTime;

    public PlayerStatePositionController(PlayerController player, PlayerSettings playerSettings)
    {
        this.player = player;
        this.playerSettings = playerSettings;
        // The place where the hero stands now also becomes the home of last resort, so construct
        // this before anything moves him.
        defaultPlayerPosition = prevPlayerPosition = player.Position;
        // Counting from now puts the first periodic save a full interval away.
        lastPrefsSaveTime = Time.Now;
    }

    public event Action? StartPlayerPositionSet;

    public Vector3 Position => player.Position;
    public Vector3 SellingTreesTravelStartPosition => player.SellingTreesTravelStartPosition;

    /// <summary>The saved position: where the hero stands when none is saved, and not a number when it is unreadable.</summary>
    public Vector3 LastPlayerPosition
    {
        get
        {
            if (!Preferences.HasKey(PositionKey))
                return Position;

            var text = Preferences.GetString(PositionKey);
            // A full position has two bars, and missing parts are filled with zeros: "3" becomes
            // "3|0|0" and "3|5" becomes "3|5|0". The floor of 0 matters because Repeat throws on a
            // negative count.
            var missingPieces = Math.Max(0, 2 - text.Count('|'));
            if (StoredValue.TryParsePosition(text + string.Concat(Enumerable.Repeat("|0", missingPieces)), out var position))
                return position;

            Log.Warning("Invalid Saved Position string: " + text);
            return Nowhere;
        }
        set => StoredValue.SetPosition(PositionKey, value);
    }

    public void Initialize(GameData gameData)
    {
        this.gameData = gameData;
        FrameEvents.AfterFrame += OnAfterFrame;
        gameData.ApplicationPause += OnApplicationPause;
    }

    public void ResetPlayerLastPosition() => LastPlayerPosition = defaultPlayerPosition;

    /// <summary>Whether there is ground under the hero's feet.</summary>
    public bool CheckIfValidPosition()
    {
        var scale = player.LocalScale;
        // The ray starts GroundCheckRayYOffset above the capsule's bottom and ends
        // GroundCheckError below it. With a height of 2, a scale of 1, an offset of 0.1 and an
        // error of 0.2, the drop is 0.9 and the length 0.3.
        var drop = player.Collider.Height * scale.Y / 2 - playerSettings.GroundCheckRayYOffset;
        var origin = Position + player.Collider.Center * scale + Vector3.Down * drop;
        var length = playerSettings.GroundCheckError + playerSettings.GroundCheckRayYOffset;
        return Physics.Raycast(origin, Vector3.Down, out _, length, LayerMask.Of(Layers.Named("Ground")));
    }

    /// <summary>Places the hero, lets the forest grow around him, and then raises <see cref="StartPlayerPositionSet"/>.</summary>
    public IEnumerator RestoreSavedPosition(EnvironmentGenerator environmentGenerator, GameCamera gameCamera)
    {
        prevPlayerPosition = Position;
        // With saving off the routine ends here, and StartPlayerPositionSet is not raised.
        if (!playerSettings.SaveLastPosition)
            yield break;

        yield return JumpTo(ChooseStartPosition(), environmentGenerator, gameCamera);
        yield return null;
        if (gameData.IsUpdateFromLastVersion)
        {
            yield return Wait.EndOfFrame;
            // Asked for only after the first jump, whose ForceUpdate lets the forest grow around
            // the hero. Last throws if there are no buildings.
            var buildings = environmentGenerator.GetAllSpawnedStartZoneBuildingsPositions().Last();
            yield return JumpTo(buildings, environmentGenerator, gameCamera);
            yield return null;
        }

        yield return null;
        // Brings the physics up to date with the moved objects before listeners are told.
        Physics.SyncTransforms();
        StartPlayerPositionSet?.Invoke();
    }

    private Vector3 ChooseStartPosition()
    {
        var saved = LastPlayerPosition;
        // Fetched even when the saved place is good, because the call also replaces a stored home
        // that is not walkable.
        var home = ChooseHomePosition();
        if (!IsWalkable(saved))
        {
            Log.Warning($"Invalid Player Saved Position : {saved}, Resetting To Home Position");
            return home;
        }

        // With an allowance of 20 and a home at Z 40, a saved Z of 10 is rejected (30 < 40) and
        // one of 25 is kept.
        if (saved.Z + playerSettings.MaxNegativeZOffsetFromTeleportPosition < home.Z)
        {
            Log.Warning($"Invalid Player Saved Position. Located In Different Zone  : {saved}, Resetting To Home Position");
            return home;
        }

        return saved;
    }

    /// <summary>A home outside the forest gives way to the first, until the real one is next placed.</summary>
    private Vector3 ChooseHomePosition()
    {
        var home = gameData.HomeTeleportPosition;
        if (IsWalkable(home))
            return home;

        Log.Warning($"The saved home at {home} lies outside the forest and is dropped");
        return gameData.HomeTeleportPosition = gameData.FoxTeleportPosition = defaultPlayerPosition;
    }

    /// <summary>
    /// Height is left out of the test, so walkableArea has to include Y 0.
    /// </summary>
    private bool IsWalkable(Vector3 place) => !place.IsInvalid() && playerSettings.walkableArea.Contains(place with { Y = 0 });

    private IEnumerator JumpTo(Vector3 place, EnvironmentGenerator environmentGenerator, GameCamera gameCamera)
    {
        // The stored height is dropped in favour of the one he has now.
        place.Y = Position.Y;
        LastPlayerPosition = player.Position = prevPlayerPosition = place;

        // A camera that is switched off and on again cuts to its target instead of travelling there.
        gameCamera.SceneObject.Active = false;
        yield return null;
        gameCamera.SceneObject.Active = true;
        environmentGenerator.ForceUpdate();
        // Set again, since he may have been moved during the frame that passed.
        player.Position = prevPlayerPosition = place;
    }

    private void OnAfterFrame()
    {
        // The repair comes before the position is remembered, or an invalid one would replace the
        // good one it is repaired from.
        if (Position.IsInvalid())
            player.Position = prevPlayerPosition;

        prevPlayerPosition = Position;
        if (Time.Now - lastPrefsSaveTime <= playerSettings.SavePositionToPrefsRate)
            return;

        lastPrefsSaveTime = Time.Now;
        LastPlayerPosition = prevPlayerPosition;
    }

    private void OnApplicationPause()
    {
        // A pause may arrive before OnAfterFrame has repaired a bad position, so the last good one
        // is stored in its place.
        if (playerSettings.SaveLastPosition)
            LastPlayerPosition = Position.IsInvalid() ? prevPlayerPosition : Position;
    }
}
