namespace Grovara.Content;

/// <summary>The numbers that set the game's pace. Tune them here, and check the result with <c>playtest campaign</c>.</summary>
public sealed class EconomyAssets
{
    public ProgressionSettings Progression => field ??= MakeProgression();

    public SigninSettings SignIn => field ??= new();

    public VipSettings Vip => field ??= new() { defaultSettings = new VipSetting { freeSeedsCount = 5 } };

    /// <summary>
    /// The first home is the player's from the start. Each next one costs 150 to 200 of the trees before it, which is about
    /// four axe levels at that stage: two or three minutes of saving up.
    /// </summary>
    public BuildingsSettings Buildings => field ??= new BuildingsSettings
    {
        buildingsActivateCosts = [0, 3_000, 80_000, 2_500_000, 80_000_000, 2_500_000_000, 80_000_000_000],
    };

    private static AutoCompleteSettings Tuning() => new()
    {
        treesCount = 30,
        startCountHitsForTrees = 5,
        startTreeCost = 1,
        growTimeRange = new Vector2(360, 600),

        startAxeCost = 50,

        // Makes up for the ever better weapons that lie along the way.
        increaseAxeCostPerTreeType = 1.03,

        axsCostToSawmillCostFactor = 0.5,
        minutesForOneGrade = 10,
        maxCapacityInHours = 3,

        treesSettings = new() { treesSettingsByTypeNumbers = [], percentOfTreeSeparatesBeforeDemolishing = 0.65f },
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
