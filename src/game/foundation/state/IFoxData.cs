namespace GrovaraGame;

/// <summary>What the rest of the game may know of the fox.</summary>
public interface IFoxData
{
    bool IsSpawned { get; }

    bool FoxMet { get; }
}
