namespace GrovaraGame;

/// <summary>The look of one zone as it is filled in. A building without a material here keeps its own.</summary>
public sealed class ZoneSettingView
{
    public required Material groundMaterial;
    public required Material rocksMaterial;

    public Material? sawBottomMaterial;
    public Material? sawMaterial;
    public Material? woodStoragePlatformMaterial;
    public Material? woodenShelterMaterial;

    public Material? boxUnderTableMaterial;
    public Material? boxUnderTablePlanksMaterial;
    public Material? papersOnTableMaterial;
    public Material? papersOnTableShadowMaterial;
    public Material? penOnTableMaterial;
    public Material? shopTableMaterial;

    public Material? grindingStationStoneAxleMaterial;
    public Material? grindingStationStoneMaterial;
    public Material? grindingStationStoneSidesMaterial;
    public Material? grindingStationWoodMaterial;

    public required Color sunLightColor;
    public required float sunLightIntensity;
    public ParticleSystem? ambientEnvironmentParticles;

    /// <summary>Its place in the list of looks, filled in by <see cref="ZoneSettings.Bake"/>.</summary>
    public int index;

    public override string ToString() => $"Zone {index}";
}
