namespace GrovaraGame;

/// <summary>A gate between two zones, which switches the ambient to the side on which the hero leaves it.</summary>
public sealed class AmbientController : Component
{
    private GameData? gameData;

    public void Initialize(GameData gameData)
    {
        this.gameData = gameData;
        ListenUntilDestroyed(OnPlayerTeleported, h => gameData.PlayerTeleported += h, h => gameData.PlayerTeleported -= h);
    }

    protected override void OnEnable()
    {
        var gate = Require<CollisionEvent>();
        Listen(OnGateLeft, h => gate.TriggerExit += h, h => gate.TriggerExit -= h);
    }

    private void OnGateLeft(Collider other)
    {
        if (gameData == null)
            return;

        var isBeyond = other.Transform.Position.Z > Transform.Position.Z;
        AudioPlayer.Instance?.PlayAmbient(gameData.CurrentZone + (isBeyond ? 1 : 0));
    }

    private void OnPlayerTeleported() => AudioPlayer.Instance?.PlayAmbient(gameData!.CurrentZone);
}
