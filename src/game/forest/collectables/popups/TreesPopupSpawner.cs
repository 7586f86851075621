namespace GrovaraGame;

/// <summary>Shows the tree's icon over the hero whenever he gains whole units of its wood.</summary>
public sealed class TreesPopupSpawner : TransformBehaviour
{
    public required PopupSpawner targetSpawner;
    public required TransformBehaviour player;
    public required ProgressionSettings progressionSettings;
    public required ZoneSettings zoneSettings;

    /// <summary>
    /// About the time that a popup takes to rise clear of the next one on its side. Gains of one wood that come sooner add up on
    /// the popup that shows them: the logs of a sawmill, which land a tenth of a second apart, piled up their popups otherwise.
    /// </summary>
    private const float AddUpSeconds = 0.3f;

    private GameData? gameData;
    private (PopupObject Popup, int TreeType, int Count, float Since)? counting;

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

        if (counting is { } shown && shown.TreeType == treeType && Time.Now - shown.Since < AddUpSeconds && !shown.Popup.IsOver)
        {
            counting = shown with { Count = shown.Count + count };
            shown.Popup.Retell($"{shown.Count + count}");
            return;
        }

        var icon = zoneSettings.GetTreeIcon(treeType - 1);
        if (count == 1)
        {
            targetSpawner.SimplePopup(Transform, player.Position, icon);
            counting = null;
        }
        else
        {
            counting = (targetSpawner.Popup(Transform, player.Position, $"{count}", icon), treeType, count, Time.Now);
        }
    }
}
