namespace GrovaraGame;

/// <summary>The materials that a zone's look offers its buildings.</summary>
public sealed record BuildingsMaterials(SawmillMaterials SawmillMaterials, ShopMaterials ShopMaterials,
    GrindingStoreStationMaterials GrindingStoreStationMaterials);

/// <summary>A zone's materials for the sawmill.</summary>
public sealed record SawmillMaterials(Material? SawBottomMaterial, Material? SawMaterial, Material? WoodStoragePlatformMaterial,
    Material? WoodenShelterMaterial);

/// <summary>A zone's materials for the shop.</summary>
public sealed record ShopMaterials(Material? BoxUnderTableMaterial, Material? BoxUnderTablePlanksMaterial,
    Material? PapersOnTableMaterial, Material? PapersOnTableShadowMaterial, Material? PenOnTableMaterial,
    Material? ShopTableMaterial);

/// <summary>A zone's materials for the grindstone.</summary>
public sealed record GrindingStoreStationMaterials(Material? GrindingStationStoneAxleMaterial,
    Material? GrindingStationStoneMaterial, Material? GrindingStationStoneSidesMaterial, Material? GrindingStationWoodMaterial);
