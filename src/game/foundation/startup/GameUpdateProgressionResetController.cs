namespace GrovaraGame;

/// <summary>
/// After a change of version, and on a first install, makes the buildings that the hero was put at his home,
/// and sees to it that his axe can fell the trees behind them.
/// </summary>
public sealed class GameUpdateProgressionResetController
{
    private const double MostHitsForFirstTree = 5;

    private static readonly RunLocal<GameUpdateProgressionResetController?> instance = new();

    private readonly ProgressionSettings progressionSettings;
    private readonly ZoneSettings zoneSettings;
    private readonly GameData gameData;
    private readonly GameCamera gameCamera;

    private GameUpdateProgressionResetController(
        ProgressionSettings progressionSettings, ZoneSettings zoneSettings, GameData gameData, GameCamera gameCamera)
    {
        this.progressionSettings = progressionSettings;
        this.zoneSettings = zoneSettings;
        this.gameData = gameData;
        this.gameCamera = gameCamera;
        if (gameData.IsUpdateFromLastVersion)
            gameData.PlayerData.StartPlayerPositionSet += ResetProgression;
    }

    public static void Initialize(
        ProgressionSettings progressionSettings, ZoneSettings zoneSettings, GameData gameData, GameCamera gameCamera) =>
        instance.Value = new GameUpdateProgressionResetController(progressionSettings, zoneSettings, gameData, gameCamera);

    private void ResetProgression()
    {
        var buildingIndex = gameData.BuildingsData?.BuildingIndex ?? 0;
        var level = AxeLevelFor(buildingIndex);
        if (gameData.AxeLevel < level)
            gameData.AxeLevel = level;

        // A home that was paid for is never taken back.
        if (buildingIndex >= gameData.LastActivatedZoneBuildingsIndex)
            gameData.ForceSetCurrentBuildingsAsStart();
        gameCamera.SetHomeCamera(true);
    }

    /// <summary>Where a table falls short, its last row stands in.</summary>
    private int AxeLevelFor(int zone)
    {
        var progression = progressionSettings.GetCurrentSetting();
        var trees = progression.TreesSettings.TreesSettingsByTypeNumbers;
        var axes = progression.AxeUpgradesSettings.UpgradeSettings;
        var lives = trees[Math.Min(zone * zoneSettings.FieldsInZoneCount, trees.Count - 1)].lives;
        return (axes.FirstOrDefault(axe => axe.damage >= lives / MostHitsForFirstTree) ?? axes[^1]).level;
    }
}
