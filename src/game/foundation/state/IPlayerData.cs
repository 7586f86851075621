namespace GrovaraGame;

/// <summary>What the rest of the game may know of the hero.</summary>
public interface IPlayerData
{
    /// <summary>Raised once, when the hero stands where the run starts and the forest around him is built.</summary>
    event Action? StartPlayerPositionSet;

    Vector3 Position { get; }

    /// <summary>The point on the hero that sold logs leave from and collected logs fly to.</summary>
    Vector3 SellingTreesTravelStartPosition { get; }

    void ResetPlayerLastPosition();
}
