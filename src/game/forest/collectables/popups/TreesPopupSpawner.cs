namespace GrovaraGame;

/// <summary>Shows the tree's icon over the hero whenever he gains whole units of its wood.</summary>
public sealed class TreesPopupSpawner : TransformBehaviour
{
    public required PopupSpawner targetSpawner;
    public required TransformBehaviour player;
    public required ProgressionSettings progressionSettings;
    public required ZoneSettings zoneSettings;

    private GameData? gameData;

    public CommonTreesSettings Trees => progressionSettings.GetCurrentSetting().TreesSettings;

    public void Initialize(GameData gameData)
    {
        this.gameData = gameData;
        ListenUntilDestroyed(OnTreeUnitsAdded, h => gameData.TreeUnitsAdded += h, h => gameData.TreeUnitsAdded -= h);
    }

    private void OnTreeUnitsAdded(int treeType, int count)
    {
        if (count == 0 || Trees.GetTreeSetting(treeType) is null)
            return;

        var icon = zoneSettings.GetTreeIcon(treeType - 1);
        if (count == 1)
            targetSpawner.SimplePopup(Transform, player.Position, icon);
        else
            targetSpawner.Popup(Transform, player.Position, $"{count}", icon);
    }
}
