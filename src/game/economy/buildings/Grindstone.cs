namespace GrovaraGame;

/// <summary>The building at which the axe is upgraded. It only opens that window.</summary>
public sealed class Grindstone : UIInteractableObject
{
    /// <summary>The buildings look the same in every zone, so the zone's materials go unused.</summary>
    public void Initialize(GrindingStoreStationMaterials materials)
    {
    }
}
