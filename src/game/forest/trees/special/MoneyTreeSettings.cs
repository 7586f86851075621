namespace GrovaraGame;

/// <summary>The settings of the money tree, whose coins keep pace with the price of the player's best wood.</summary>
public sealed class MoneyTreeSettings : OverrideTreeSettings
{
    /// <summary>The share of the coins that is thrown before the fatal hit.</summary>
    public float distributionPercentBeforeDestruction;

    /// <summary>What a coin is worth, in units of the best wood.</summary>
    public float lastTreeTypeAmountToGetCointCost;

    public required ProgressionSettings progressionSettings;

    public double GetCoinCost(int lastUnlockedTreeType)
    {
        var trees = progressionSettings.GetCurrentSetting().TreesSettings;
        var wood = trees.GetTreeSetting(Math.Clamp(lastUnlockedTreeType, 1, trees.WoodTypeNumbersAmount));
        return (wood?.coinsIncomePerWholeTree ?? 0) * lastTreeTypeAmountToGetCointCost;
    }
}
