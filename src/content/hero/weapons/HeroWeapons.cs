/*
 * Lists the weapons as data, pairing each id with the method that shapes it, its quality, its
 * fighting values and the way to get it. Creating the list builds no mesh, since a WeaponDesign
 * runs its shape method only when the mesh is first read. Damage rises with each entry and speed
 * never falls, from 1 x 2 = 2 damage factor per second for the first to 3 x 2.8 = 8.4 for the
 * last.
 */
using static Grovara.Content.WeaponQuality;

namespace Grovara.Content;

/// <summary>The sixteen weapons, weakest first. Saves know a weapon by its place here, so the order must stay.</summary>
public static class HeroWeapons
{
    /// <summary>
    /// Each entry sets at most one of FoundInZone, Trials and IsSignInGift. WeaponDesign.Source
    /// tests them in that order, so a second one would not show in its text; the first axe sets
    /// none and counts as owned from the start.
    /// </summary>
    public static readonly IReadOnlyList<WeaponDesign> All =
    [
        new("trusty_axe", CommonWeaponModels.TrustyAxe, Common, damage: 1, speed: 2),
        new("fire_axe", CommonWeaponModels.FireAxe, Common, damage: 1.1f, speed: 2.05f) { FoundInZone = 0 },
        new("cleaver", CommonWeaponModels.Cleaver, Common, damage: 1.2f, speed: 2.1f) { FoundInZone = 0 },
        new("big_tooth", CommonWeaponModels.BigTooth, Common, damage: 1.3f, speed: 2.2f) { Trials = 2 },

        new("copper_beard", RareWeaponModels.CopperBeard, Rare, damage: 1.4f, speed: 2.2f) { FoundInZone = 1 },
        new("leaf_blade", RareWeaponModels.LeafBlade, Rare, damage: 1.5f, speed: 2.3f) { Trials = 3 },
        new("frost_bite", RareWeaponModels.FrostBite, Rare, damage: 1.6f, speed: 2.3f) { FoundInZone = 2 },
        new("twin_bit", RareWeaponModels.TwinBit, Rare, damage: 1.7f, speed: 2.35f) { Trials = 3 },

        new("petal_storm", EpicWeaponModels.PetalStorm, Epic, damage: 1.8f, speed: 2.4f) { FoundInZone = 3 },
        new("power_chord", EpicWeaponModels.PowerChord, Epic, damage: 1.9f, speed: 2.45f) { Trials = 4 },
        new("sun_scimitar", EpicWeaponModels.SunScimitar, Epic, damage: 2, speed: 2.5f) { FoundInZone = 4 },
        new("buzz_cutter", EpicWeaponModels.BuzzCutter, Epic, damage: 2.15f, speed: 2.55f) { Trials = 5 },

        new("moonshard", LegendaryWeaponModels.Moonshard, Legendary, damage: 2.3f, speed: 2.6f) { FoundInZone = 5 },
        new("thunderclap", LegendaryWeaponModels.Thunderclap, Legendary, damage: 2.5f, speed: 2.65f) { Trials = 6 },
        new("golden_sickle", LegendaryWeaponModels.GoldenSickle, Legendary, damage: 2.7f, speed: 2.7f) { IsSignInGift = true },
        new("dragonfire", LegendaryWeaponModels.Dragonfire, Legendary, damage: 3, speed: 2.8f) { Trials = 8 },
    ];
}
