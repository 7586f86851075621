namespace GrovaraGame;

/// <summary>The stone that lets the hero teleport home from then on.</summary>
public sealed class TeleportCollectable : UIInteractableCollectable
{
    protected override void OnCollectButtonClicked() => gameData.OnTeleportCollected();
}
