namespace GrovaraGame;

/// <summary>What each sawmill level costs, which wood it makes, and how much of it.</summary>
public sealed class SawmillUpgradesSettings : UpgradesSettings<SawmillUpgradeSetting>
{
    public SawmillUpgradeSetting GetSawmillUpgradeSetting(int sawmillLevel) =>
        Find(sawmillLevel) ?? throw new ArgumentOutOfRangeException(nameof(sawmillLevel), sawmillLevel, "No such level.");
}

/// <summary>One sawmill level.</summary>
public sealed class SawmillUpgradeSetting : UpgradeSetting
{
    /// <summary>The tree type number, from 1, of the wood that it makes.</summary>
    public required int treeTypeIndex;

    /// <summary>In units of wood.</summary>
    public required float maxCapacity;

    /// <summary>In units of wood; above 0.</summary>
    public required float idleIncomePerHour;
}
