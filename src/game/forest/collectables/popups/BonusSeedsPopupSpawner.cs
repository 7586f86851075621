/*
 * Each seed event from the game data pops up a "1" with the icon at the player's position at that
 * moment; listening starts in Initialize and lasts until this object is destroyed.
 */
namespace GrovaraGame;

/// <summary>Shows a seed over the hero whenever he picks one up.</summary>
public sealed class BonusSeedsPopupSpawner : TransformBehaviour
{
    public required PopupSpawner targetSpawner;
    public required TransformBehaviour player;
    public required Sprite icon;

    private GameData? gameData;

    public void Initialize(GameData gameData)
    {
        this.gameData = gameData;
        ListenUntilDestroyed(OnSeedAdded,
            h => gameData.BonusSeedsAddedFromCollectable += h, h => gameData.BonusSeedsAddedFromCollectable -= h);
    }

    private void OnSeedAdded() => targetSpawner.Popup(Transform, player.Position, "1", icon);
}
