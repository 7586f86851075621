/*
 * Holds the palette, air and plant lists of the six zones. `All` calls the zone methods once, when
 * the class is first used, and `Of` hands out those same objects, so the meshes that a look caches
 * in its `Landscape` are shared by everyone who asks for the zone. The props in the lists are only
 * delegates here; `Hillside` and `GroundLitter` pick from them at random and draw them.
 * `Landmarks` is different: `Hillside` reads entries 0 and 1 by index, so a zone needs two of
 * them, and a third would not be shown.
 */
using static Grovara.Content.LandmarkProps;
using static Grovara.Content.LitterProps;
using static Grovara.Content.PlantProps;
using static Grovara.Engine.Color;

namespace Grovara.Content;

/// <summary>The six zones, in the order in which they are reached.</summary>
internal static class ZoneLooks
{
    /// <summary>
    /// The order matters beyond the journey itself: `Ridges` dresses the land behind the first home
    /// with entry 0.
    /// </summary>
    public static readonly IReadOnlyList<ZoneLook> All = [Meadow(), Autumn(), Snow(), Blossom(), Desert(), Night()];

    /// <summary>After the last zone the looks start over.</summary>
    public static ZoneLook Of(int zoneIndex) => All[zoneIndex % All.Count];

    /// <summary>
    /// Grass fills four of the seven litter entries, so about four in seven pieces of litter are
    /// tufts. The pine is listed twice in the same way and makes up two thirds of the tree picks.
    /// </summary>
    private static ZoneLook Meadow()
    {
        // One delegate can be listed many times, because it draws from the random source anew on
        // every call.
        var grass = Tuft(0x4FA336, 0x8FD94E);
        return new ZoneLook
        {
            Ground = Hex(0x8CCF55),
            GroundPatch = Hex(0x7CC44E),
            Upland = Hex(0x74C24E),
            Rock = Hex(0xA7AFC2),
            Water = Hex(0x4DC3F2),
            Shore = Hex(0xE6D69B),
            Sun = Sun.DefaultColor,
            SunIntensity = 1,
            Drift = WeatherRecipes.Seeds,
            Litter = [grass, grass, grass, grass, Flowers(0xFFFFFF, 0xFFC933), Flowers(0xFFDE45, 0xF08A24), Pebbles(0xB4BAC7)],
            Shrubs = [Bush(0x2F9442, 0x63C94F), Bush(0x3E9E3A, 0x84D44E, berries: 0xF5493D), Flowerbed(0xFF7AA8, 0xFFF1A8)],
            Trees = [Pine(0x1F7A4D, 0x48AD60), Pine(0x1F7A4D, 0x48AD60), RoundTree(0x3A9A3C, 0x8FD650)],
            Landmarks = [Camp(0xF5724A), Woodpile],
        };
    }

    /// <summary>
    /// `Pumpkins` stands among the shrubs without arguments, as the method itself is the prop. No
    /// `RockCap` is set, so it stays null when it is passed on for the boulders.
    /// </summary>
    private static ZoneLook Autumn()
    {
        var grass = Tuft(0x9C8A2E, 0xE3C552);
        // Listed three times against two for grass, so leaves are the commonest litter here.
        var leaves = FallenLeaves(0xE0531F, 0xF59A23, 0xBF2F26);
        return new ZoneLook
        {
            Ground = Hex(0xC7B65A),
            GroundPatch = Hex(0xC9A750),
            Upland = Hex(0xCBA546),
            Rock = Hex(0xC4A99C),
            Water = Hex(0x4DB5E6),
            Shore = Hex(0x9E7A4A),
            Sun = Hex(0xFFEBCB),
            SunIntensity = 1.04f,
            Drift = WeatherRecipes.Leaves,
            Litter = [grass, grass, leaves, leaves, leaves, Toadstools(0xE83C2B, glow: 0), Pebbles(0xB39E91)],
            Shrubs = [Bush(0xB8341F, 0xF2702E), Bush(0xCC7A14, 0xFFC23D), Pumpkins],
            Trees = [RoundTree(0xC9501A, 0xFFA033), RoundTree(0xA82526, 0xF0583A), Pine(0x4F6B2A, 0x8C9E38)],
            Landmarks = [Haystacks, Woodpile],
        };
    }

    /// <summary>
    /// Both pines fade to pure white at the top, which gives them snowy tips without extra
    /// geometry. The same white mound serves as litter at radius 0.42 and as a shrub at 1.2; only
    /// the small one belongs in `Litter`, which the hero walks through.
    /// </summary>
    private static ZoneLook Snow()
    {
        // A heap on the ground, not to be confused with the `Drift` property, which takes the
        // recipe for the falling particles.
        var drift = Mound(0xFFFFFF, radius: 0.42f);
        return new ZoneLook
        {
            Ground = Hex(0xE4EFFA),
            GroundPatch = Hex(0xC9DFF7),
            Upland = Hex(0xF0F6FD),
            Rock = Hex(0x8599BD),
            RockCap = Hex(0xFAFDFF),
            Water = Hex(0x9BE0FA),
            Shore = Hex(0xCBE2F5),
            Sun = Hex(0xF5F8FF),
            SunIntensity = 0.98f,
            Drift = WeatherRecipes.Snow,
            Litter =
            [
                drift, drift, Tuft(0x6F93A8, 0xC5E0EB), Tuft(0x6F93A8, 0xC5E0EB), Pebbles(0x93A5C4), Shards(0x8CDBFA, 0.15f),
            ],
            Shrubs =
            [
                Bush(0x1D6B5C, 0x6BB89C, berries: 0xF02E3C), Mound(0xFFFFFF, radius: 1.2f), Crystals(0x4DB2EB, 0xD1F6FF, 0.15f),
            ],
            Trees = [Pine(0x1D6B5C, 0xFFFFFF), Pine(0x2A5C85, 0xFFFFFF)],
            Landmarks = [Snowman, Igloo],
        };
    }

    /// <summary>
    /// Here `RockCap` is green and close to the ground colours, so it reads as moss where the snow
    /// zone has white.
    /// </summary>
    private static ZoneLook Blossom()
    {
        var grass = Tuft(0x45A862, 0x9BE58A);
        // The fallen leaves of the autumn zone, recoloured in three pinks to pass for petals.
        var petals = FallenLeaves(0xFFB8D4, 0xFFE0EC, 0xFF94BF);
        return new ZoneLook
        {
            Ground = Hex(0x9BDE8F),
            GroundPatch = Hex(0x80CF85),
            Upland = Hex(0x82D48C),
            Rock = Hex(0xCFBCD6),
            RockCap = Hex(0x8FD98C),
            Water = Hex(0x5CD6E6),
            Shore = Hex(0xF5E3D6),
            Sun = Hex(0xFFF0F2),
            SunIntensity = 1.03f,
            Drift = WeatherRecipes.Petals,
            Litter = [grass, grass, petals, petals, Flowers(0xFF8AB8, 0xFFF1A8), Flowers(0xB994FF, 0xFFFFFF), Pebbles(0xE0D3E3)],
            Shrubs = [Bush(0xDB4F94, 0xFFA3C9), Bush(0x3AA662, 0x7DDB7A, berries: 0xFFFFFF), Flowerbed(0xB994FF, 0xFFFFFF)],
            Trees = [RoundTree(0xEB78AB, 0xFFD1E3), RoundTree(0xEB78AB, 0xFFD1E3), RoundTree(0xA67DE0, 0xEBD9FF)],
            Landmarks = [Pavilion, Camp(0xFF8AB8)],
        };
    }

    /// <summary>
    /// The shore is green against sandy ground, so water looks like an oasis. `Cactus` is listed
    /// twice and makes up two thirds of the tree picks; `Hoodoo`, a rock, takes the remaining
    /// third.
    /// </summary>
    private static ZoneLook Desert()
    {
        var grass = Tuft(0xB08A3C, 0xE0C46B);
        return new ZoneLook
        {
            Ground = Hex(0xEBC880),
            GroundPatch = Hex(0xE3BA70),
            Upland = Hex(0xEDB86E),
            Rock = Hex(0xDB7F52),
            Water = Hex(0x2ECFCC),
            Shore = Hex(0x9CC451),
            Sun = Hex(0xFFF1D6),
            SunIntensity = 1.06f,
            Drift = WeatherRecipes.Sand,
            Litter =
            [
                grass, grass, Pebbles(0xD98F63), Pebbles(0xF5E6C4), Mound(0xF5D894, radius: 0.45f), Tuft(0x3E9959, 0x8AD173),
            ],
            Shrubs = [BarrelCactus, Mound(0xF5C97F, radius: 1.4f), Bush(0x8F8A35, 0xC9C45C)],
            Trees = [Cactus, Cactus, Hoodoo(0xCC6B45, 0xF0AD73)],
            Landmarks = [Pyramid, Camp(0x2FA8B8)],
        };
    }

    /// <summary>
    /// The dimmest sun of the six, at 0.86, is made up for by things that glow: water at 0.85
    /// instead of the default 0.2, and toadstools and flowers at 1.
    /// </summary>
    private static ZoneLook Night()
    {
        var grass = Tuft(0x3585A8, 0x8AFFE3);
        return new ZoneLook
        {
            Ground = Hex(0x45729C),
            GroundPatch = Hex(0x42639C),
            Upland = Hex(0x43579C),
            Rock = Hex(0x9A8CD6),
            Water = Hex(0x2BC9E8),
            Shore = Hex(0x5C94C9),
            WaterGlow = 0.85f,
            Sun = Hex(0xB8C2FF),
            SunIntensity = 0.86f,
            Drift = WeatherRecipes.Fireflies,
            Litter =
            [
                grass, grass, grass, Toadstools(0x5CF2FF, glow: 1), Shards(0xFF8CF0, 0.9f), Flowers(0xFFF08A, 0xFFFFFF, glow: 1),
            ],
            Shrubs =
            [
                Crystals(0x8A3DE0, 0xFFA8F5, 0.8f), Bush(0x2A4A94, 0x4D94CC, berries: 0xFFE873),
                Crystals(0x1F8FDB, 0xA8FFF5, 0.8f),
            ],
            Trees = [Pine(0x2B3D8F, 0x70A3EB), Pine(0x1F5C7A, 0x5CC4C9), GiantMushroom(0xB03DD1, 0xFF9EE8)],
            Landmarks = [StoneCircle, Camp(0xFFB84D)],
        };
    }
}
