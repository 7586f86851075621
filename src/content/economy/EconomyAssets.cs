namespace Grovara.Content;

/// <summary>The numbers that set the game's pace. Tune them here, and check the result with <c>playtest campaign</c>.</summary>
public sealed class EconomyAssets
{
    public ProgressionSettings Progression => field ??= MakeProgression();

    /// <summary>
    /// The first home is the player's from the start. Each next one costs about a hundred of the trees before it.
    /// </summary>
    public BuildingsSettings Buildings => field ??= new BuildingsSettings
    {
        buildingsActivateCosts = [0, 1_600, 50_000, 1_600_000, 50_000_000, 1_600_000_000, 50_000_000_000],
    };

    private static AutoCompleteSettings Tuning() => new()
    {
        treesCount = 30,
        startCountHitsForTrees = 5,
        startTreeCost = 1,
        growTimeRange = new Vector2(360, 600),

        startAxeCost = 10,
        increaseAxeCostPerTreeType = 1,

        axsCostToSawmillCostFactor = 1,
        minutesForOneGrade = 10,
        maxCapacityInHours = 3,

        treesSettings = new CommonTreesSettings { treesSettingsByTypeNumbers = [], percentOfTreeSeparatesBeforeDemolishing = 0.65f },
        axeUpgradesSettings = new AxeUpgradesSettings(),
        sawmillSettings = new SawmillUpgradesSettings(),
    };

    private static ProgressionSettings MakeProgression()
    {
        var tuning = Tuning();
        tuning.FillTables();
        return new ProgressionSettings
        {
            defaultSettings = new ProgressionSetting
            {
                axeUpgradesSettings = tuning.axeUpgradesSettings,
                sawmillUpgradesSettings = tuning.sawmillSettings,
                treesSettings = tuning.treesSettings,
            },
        };
    }
}
