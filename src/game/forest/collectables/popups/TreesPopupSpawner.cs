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
    private (PopupObject Popup, Vector3 Point, int TreeType, int Count, float Since)? counting;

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
        if (counting is { } shown && shown.TreeType == treeType && Time.Now - shown.Since < AddUpSeconds && !shown.Popup.IsOver)
        {
            // Single logs add up too: the Reach bonus brings them in a few at a time, and each rose in its own popup, in
            // columns on either side of the hero.
            var told = shown.Popup.textField is null ? null : $"{shown.Count}";
            var popup = targetSpawner.Retell(shown.Popup, shown.Point, told, $"{shown.Count + count}", icon);
            counting = shown with { Popup = popup, Count = shown.Count + count };
            return;
        }

        var point = player.Position;
        var first = count == 1
            ? targetSpawner.SimplePopup(Transform, point, icon)
            : targetSpawner.Popup(Transform, point, $"{count}", icon);
        counting = (first, point, treeType, count, Time.Now);
    }
}
