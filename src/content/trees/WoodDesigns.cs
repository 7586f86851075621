/*
 * Lists the wood types as data: a name, a function that sketches the shape, and the colours.
 * Building the list makes no meshes, since a WoodDesign makes its model, icon and log only when
 * they are read, and then keeps them. TreeAssets turns the entries into presets in the same order,
 * so a position here is also the position of the preset.
 */
using static Grovara.Content.Broadleaves;
using static Grovara.Content.Conifers;
using static Grovara.Content.Exotics;
using static Grovara.Content.Wonders;

namespace Grovara.Content;

/// <summary>The wood types in the order they are met, five to a zone. Neighbours differ in both outline and colour.</summary>
public static class WoodDesigns
{
    /// <summary>
    /// Shared by several trees, so a change recolours them all: Dark alone serves eleven, from the
    /// Oak to the Flame Acacia.
    /// </summary>
    private const uint Brown = 0xA5683A;
    private const uint Dark = 0x85543A;
    private const uint Pale = 0xF2EBDD;
    /// <summary>
    /// Used only in the night zone, by the Starlit Fir, the Lantern Tree and the Ember Willow.
    /// </summary>
    private const uint Dusk = 0x8574B8;

    /// <summary>
    /// The zones are marked only by comments, so inserting or removing an entry shifts all that
    /// follow. With five to a zone, Holly at index 12 is the third tree of the third zone. A shape
    /// may serve several entries, as Oak does for the Oak, the Amber Oak and the Cherry Tree, so
    /// editing its function changes each of them.
    /// </summary>
    public static readonly IReadOnlyList<WoodDesign> All =
    [
        // Meadow
        new("Fir", Fir, new(Brown, 0x239A52, 0x62DB72)),
        new("Birch", Birch, new(Pale, 0x86B52A, 0xDDEE55)),
        new("Apple Tree", FruitTree, new(Brown, 0x24913B, 0x62CC48, Accent: 0xF5392F)),
        new("Willow", Willow, new(Brown, 0x1F9485, 0x8FEBB8)),
        new("Oak", Oak, new(Dark, 0x35781F, 0x8CC436)),

        // Autumn
        new("Amber Oak", Oak, new(Dark, 0xDB6A14, 0xFFB636)),
        new("Red Maple", Pagoda, new(Dark, 0xA81E2B, 0xFF6E4A)),
        new("Golden Poplar", Poplar, new(Pale, 0xDDA015, 0xFFE65C)),
        new("Plum Tree", FruitTree, new(Dark, 0x6E2557, 0xB8477E, Accent: 0xFFB03A)),
        new("Toadstool", Mushroom, new(Pale, 0xC9321F, 0xFF6238, Accent: 0xFFF4DC)),

        // Snow
        new("Snowy Spruce", Spruce, new(Dark, 0x14654F, 0x39A578) { IsSnowy = true }),
        new("Frost Birch", Birch, new(Pale, 0x6B7FF0, 0xCCE0FF)),
        new("Holly", Topiary, new(Dark, 0x17803F, 0x4FC25E, Accent: 0xF02E3C)),
        new("Ice Spire", Crystal, new(0x8FD4F0, 0x1F8FF5, 0x9EF5FF) { Glow = 0.3f, IsMineral = true }),
        new("Blue Spruce", Spruce, new(Dark, 0x27378F, 0x5378D6) { IsSnowy = true }),

        // Blossom
        new("Cherry Tree", Oak, new(Dark, 0xE8629B, 0xFFC2DA)),
        new("Bamboo", Bamboo, new(0xC9DE5C, 0x178C52, 0x5CD66B)),
        new("Wisteria", Willow, new(Dark, 0x7449CC, 0xCBA8FF)),
        new("Magnolia", FruitTree, new(Dark, 0xE3BFC9, 0xFFFAF2, Accent: 0xFF5C9B)),
        new("Giant Poppy", Flower, new(0x4FA83E, 0xC9203F, 0xFF6B57, Accent: 0xFFD23C)),

        // Desert
        new("Palm", Palm, new(0xB5824A, 0x1F8C45, 0x7CD648, Accent: 0x8A5530)),
        new("Flame Acacia", Acacia, new(Dark, 0xD4451C, 0xFF9433)),
        new("Saguaro", Saguaro, new(0x4C9E55, 0x2F8A52, 0x74CC6B, Accent: 0xFF5C9B)),
        new("Baobab", Baobab, new(0xB0705A, 0x7A8F1F, 0xCFD648)),
        new("Blue Agave", Agave, new(0x9C6B42, 0x1F7F8C, 0x86E0D6, Accent: 0xFFC233)),

        // Glowing night
        new("Glowcap", Mushroom, new(0xB9C4F0, 0x1670C9, 0x35D6F5, Accent: 0xE0FFFA) { Glow = 0.62f }),
        new("Starlit Fir", LitFir, new(Dusk, 0x2B1F9E, 0x9E8AFF, Accent: 0xFFE873) { Glow = 0.65f }),
        new("Lantern Tree", LanternTree, new(Dusk, 0x0F8C6B, 0x4DF0A8, Accent: 0xFFE066) { Glow = 0.55f }),
        new("Amethyst", Crystal, new(0x9C5CE0, 0x4A14B3, 0xFF8FF5) { Glow = 0.66f, IsMineral = true }),
        new("Ember Willow", Willow, new(Dusk, 0xB81F38, 0xFFC23D) { Glow = 0.68f }),
    ];
}
