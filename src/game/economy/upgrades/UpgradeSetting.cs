namespace GrovaraGame;

/// <summary>One level of something that money upgrades.</summary>
public abstract class UpgradeSetting
{
    public required int level;

    /// <summary>The price of reaching this level from the one below.</summary>
    public double cost;

    /// <summary>Marks a row tuned by hand, which <see cref="AutoCompleteSettings"/> leaves alone.</summary>
    public bool lockRecalculationInEditor;

    /// <summary>Called for every row of a table that has just been filled.</summary>
    public virtual void Validate()
    {
    }
}
