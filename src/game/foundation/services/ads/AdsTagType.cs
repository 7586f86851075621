namespace GrovaraGame;

/// <summary>The moments of play at which an advertisement may be asked for.</summary>
public enum AdsTagType
{
    SawmillUpgrade,
    SeedUI,
    AxeUpgrade,
    PickupCollectable,
    SeedCollectable,
    Teleport,
    WeaponPickUp,
    NewZoneBuildings,
    TreesSell,
    SawmillTreesCollect,
    WizardItemBuy,
}
