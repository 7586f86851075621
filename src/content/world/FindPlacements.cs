/*
 * Makes the spawn settings that put the stone, the fox and the weapons at fixed spots in the
 * world. Make lists one Place for each find, by zone, tree field and fractions along and across
 * that field, then bakes the settings and returns them.
 */
namespace Grovara.Content;

/// <summary>Where the things to find lie, each in a glade of its own.</summary>
internal static class FindPlacements
{
    private const int Seed = 7_302_914;

    public static ObjectSpawnSettings Make(Assets assets)
    {
        var pickups = assets.Pickups;

        // A glade opens in one chunk only, so each place along a field is the middle of a chunk.
        List<ObjectSpawnSettingView> finds =
        [
            Place(pickups.StoneSpawner, zone: 0, field: 0, along: 17.5f / 31.5f, across: 0.42f),
            Place(pickups.WeaponSpawner(1), zone: 0, field: 1, along: 0.5f, across: 0.64f),
            Place(assets.Fox.Spawner, zone: 0, field: 2, along: 0.5f, across: 0.45f),
            Place(pickups.WeaponSpawner(2), zone: 0, field: 3, along: 0.75f, across: 0.34f),
            Place(pickups.WeaponSpawner(4), zone: 1, field: 2, along: 0.5f, across: 0.66f),
            Place(pickups.WeaponSpawner(6), zone: 2, field: 2, along: 0.25f, across: 0.33f),
            Place(pickups.WeaponSpawner(8), zone: 3, field: 2, along: 0.75f, across: 0.67f),
            Place(pickups.WeaponSpawner(10), zone: 4, field: 2, along: 0.5f, across: 0.32f),
            Place(pickups.WeaponSpawner(12), zone: 5, field: 2, along: 0.5f, across: 0.66f),
        ];

        var settings = new ObjectSpawnSettings
        {
            zoneSettings = assets.World.Zones,
            xSpawnMargin = 2,
            generationSeed = Seed,
            defaultSettings = new CollectablesSpawn { objectSpawnSettings = finds },
        };
        // Comes last, once the zones and finds are set; a find added afterwards would not have
        // been there for it.
        settings.Bake();
        return settings;
    }

    /// <summary>
    /// The spawner takes ranges, but a Vector2 made from one number has it as both ends: along 0.5
    /// becomes 0.5 to 0.5, so the find has one exact place. Along is the fraction in z, across the
    /// one in x.
    /// </summary>
    private static ObjectSpawnSettingView Place(ObjectSpawner spawner, int zone, int field, float along, float across) => new()
    {
        objectSpawner = spawner,
        zoneIndex = zone,
        treeFieldIndex = field,
        normalizedPositionZRange = new Vector2(along),
        normalizedPositionXRange = new Vector2(across),
    };
}
