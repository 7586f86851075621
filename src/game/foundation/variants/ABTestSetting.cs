namespace GrovaraGame;

/// <summary>One variant of a settings asset.</summary>
public class ABTestSetting
{
    public const string DefaultName = "Default";

    /// <summary>The split test that this variant answers.</summary>
    public string abTestName = DefaultName;
}
