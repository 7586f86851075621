namespace GrovaraGame;

/// <summary>One entry of a weighted roll.</summary>
public interface IProbabilitySpawnableData
{
    /// <summary>What outcomes are remembered by; entries with the same id count together.</summary>
    int ID { get; }

    /// <summary>With this many outcomes remembered, the entry is not chosen.</summary>
    int MaxAmountInARow { get; }

    /// <summary>How many copies the entry puts into the draw.</summary>
    int Amount { get; }

    /// <summary>How long one outcome is remembered, in seconds.</summary>
    float PrevSpawnStayTime { get; }

    float MaxSpawnProbability { get; }

    float GetSpawnProbability(int prevSpawnedAmount);

    bool IsCustomSpawnContitionMet();
}
