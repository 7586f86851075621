namespace GrovaraGame;

/// <summary>The building whose window sharpens the axe.</summary>
public sealed class Grindstone : UIInteractableObject
{
    /// <summary>It looks the same in every zone, so it has no use for the materials.</summary>
    public void Initialize(GrindingStoreStationMaterials materials)
    {
    }
}
