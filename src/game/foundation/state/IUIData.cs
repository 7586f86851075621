namespace GrovaraGame;

/// <summary>What the rest of the game may know of the HUD.</summary>
public interface IUIData
{
    bool PlayerPassedTutorial { get; }

    /// <summary>The parent for widgets that objects in the world put on the HUD.</summary>
    Transform CustomUISpawnContainer { get; }

    /// <summary>Shows rewards on their way to the HUD's counters.</summary>
    RewardFlights RewardFlights { get; }
}
