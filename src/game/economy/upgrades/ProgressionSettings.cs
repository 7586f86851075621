namespace GrovaraGame;

/// <summary>The variants of the tables that set the game's pace.</summary>
public sealed class ProgressionSettings : ABTestSettings<ProgressionSetting>;

/// <summary>One set of axe, sawmill and tree tables.</summary>
public sealed class ProgressionSetting : ABTestSetting
{
    public AxeUpgradesSettings axeUpgradesSettings = null!;
    public SawmillUpgradesSettings sawmillUpgradesSettings = null!;
    public CommonTreesSettings treesSettings = null!;

    public AxeUpgradesSettings AxeUpgradesSettings => axeUpgradesSettings;
    public SawmillUpgradesSettings SawmillUpgradesSettings => sawmillUpgradesSettings;
    public CommonTreesSettings TreesSettings => treesSettings;
}
