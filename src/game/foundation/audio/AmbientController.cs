namespace GrovaraGame;

/// <summary>A gate between two zones, which switches the ambient to the side on which the hero leaves it.</summary>
public sealed class AmbientController : Component
{
    private GameData? gameData;

    public void Initialize(GameData gameData)
    {
        this.gameData?.PlayerTeleported -= OnPlayerTeleported;
        this.gameData = gameData;
        gameData.PlayerTeleported += OnPlayerTeleported;
    }

    protected override void OnEnable() => Require<CollisionEvent>().TriggerExit += OnGateLeft;

    protected override void OnDisable() => Require<CollisionEvent>().TriggerExit -= OnGateLeft;

    protected override void OnDestroy() => gameData?.PlayerTeleported -= OnPlayerTeleported;

    private void OnGateLeft(Collider other)
    {
        if (gameData == null)
            return;

        var isBeyond = other.Transform.Position.Z > Transform.Position.Z;
        AudioPlayer.Instance?.PlayAmbient(gameData.CurrentZone + (isBeyond ? 1 : 0));
    }

    private void OnPlayerTeleported() => AudioPlayer.Instance?.PlayAmbient(gameData!.CurrentZone);
}
