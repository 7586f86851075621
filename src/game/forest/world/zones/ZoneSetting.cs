/*
 * Reads through to the wrapped view on each access, so an index that Bake writes later shows here
 * too.
 */
namespace GrovaraGame;

/// <summary>The look of one zone, as the game reads it.</summary>
public sealed class ZoneSetting(ZoneSettingView view)
{
    public Material GroundMaterial => view.groundMaterial;
    public Material RocksMaterial => view.rocksMaterial;
    public Color SunLightColor => view.sunLightColor;
    public float SunLightIntensity => view.sunLightIntensity;
    public ParticleSystem? AmbientEnvironmentParticles => view.ambientEnvironmentParticles;
    /// <summary>
    /// The look's place in the list, not the zone number asked for: with 3 looks, zone 4 gives 4 %
    /// 3 = 1.
    /// </summary>
    public int Index => view.index;

    /// <summary>
    /// Builds new records on each read; a material left null in the view stays null in them.
    /// </summary>
    public BuildingsMaterials BuildingsMaterials => new(
        new SawmillMaterials(view.sawBottomMaterial, view.sawMaterial, view.woodStoragePlatformMaterial,
            view.woodenShelterMaterial),
        new ShopMaterials(view.boxUnderTableMaterial, view.boxUnderTablePlanksMaterial, view.papersOnTableMaterial,
            view.papersOnTableShadowMaterial, view.penOnTableMaterial, view.shopTableMaterial),
        new GrindingStoreStationMaterials(view.grindingStationStoneAxleMaterial, view.grindingStationStoneMaterial,
            view.grindingStationStoneSidesMaterial, view.grindingStationWoodMaterial));
}
