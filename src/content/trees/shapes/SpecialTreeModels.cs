/*
 * Holds the models of two special trees, each built on first use and then kept, so later reads
 * share one TreeModel and its meshes. Their drawing methods run again if the coarse mesh is asked
 * for, so they must give the same tree each time.
 */
using static Grovara.Content.TreeSketch;

namespace Grovara.Content;

/// <summary>The two special trees. They stand well above the forest, and look like nothing that grows in any zone.</summary>
public static class SpecialTreeModels
{
    /// <summary>
    /// Listed from the lowest tier up. The length also sets the number of tiers: a sixth colour
    /// would raise the part count from 13 to 15, past the advised 14.
    /// </summary>
    private static readonly uint[] Rainbow = [0x9B5CFF, 0x2FA8FF, 0x4FE06A, 0xFFD62E, 0xFF4F7B];

    public static TreeModel Bonus => field ??= new(DrawBonusTree, new TreeColors(0xFFF3E0, 0xFFFFFF, 0xFFFFFF) { Glow = 0.3f });

    public static TreeModel Money => field ??= new(DrawMoneyTree, new TreeColors(0xC98A1B, 0xF29A0B, 0xFFE44D) { Glow = 0.3f });

    private static void DrawBonusTree(TreeSketch tree)
    {
        tree.Stem(2.2f, radius: 0.36f);
        for (var tier = 0; tier < Rainbow.Length; tier++)
        {
            var (radius, foot, color) = (1.35f - 0.2f * tier, 1.5f + 0.6f * tier, Color.Hex(Rainbow[tier]));
            // Tiers are 0.7 high and 0.6 apart, so they overlap by 0.1. This gradient replaces the
            // one Tier laid from the tree's own colours.
            tree.Tier([new(radius * 0.8f, 0), new(radius, 0.25f), new(radius * 0.55f, 0.7f)], shards: 2, sides: 8)
                .Move(0, foot, 0)
                .Gradient(color.Shaded(0.8f), Color.Lerp(color, Color.White, 0.2f));
        }
    }

    private static void DrawMoneyTree(TreeSketch tree)
    {
        tree.Stem(2.8f, radius: 0.38f);
        tree.Puff(At(0, 0, 3.75f), 0.98f, shards: 3);
        for (var bough = 0; bough < 3; bough++)
        {
            tree.Puff(At(120 * bough, 0.68f, 2.8f), 0.8f, shards: 2);
            Coin(120 * bough, 1.32f, 3.05f);
            Coin(120 * bough + 60, 0.88f, 3.95f);
        }

        void Coin(float bearing, float distance, float height) =>
            tree.Ornament().Append(PickupModels.Coin).Scale(0.95f).Rotate(-30, bearing, 0).Move(At(bearing, distance, height));
    }
}
