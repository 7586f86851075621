/*
 * Draws plants whose leaves are mostly separate limbs made by Blade, which lays a leaf along +z
 * with its root at the origin. Callers then tilt it, turn it to its bearing and move it to where
 * it grows, and that order keeps the root as the pivot. A negative tilt raises the tip. A blade is
 * a crown of one shard, so leaves add directly to the part count.
 */
using static Grovara.Content.TreeSketch;

namespace Grovara.Content;

/// <summary>What grows in hot places and in gardens.</summary>
public static class Exotics
{
    public static void Palm(TreeSketch tree)
    {
        tree.Stem(2.85f, radius: 0.28f, logs: 4);
        for (var frond = 0; frond < 7; frond++)
        {
            var droop = frond % 2 == 0 ? 0.5f : 0.2f;
            // The bend needs z measured from the root, so it comes before the move and the turn.
            // At the tip, z = 1.4, a droop of 0.5 lowers the leaf by 0.74 and one of 0.2 by 0.15;
            // nearer the trunk both rise first.
            Blade(tree, length: 1.4f, width: 0.42f)
                .Deform(point => point with { Y = point.Y + point.Z * (0.8f - (0.45f + droop) * point.Z) })
                .Move(0, 2.85f, 0).Rotate(0, 360f / 7 * frond, 0);
        }
        tree.Berry(At(0, 0, 3.02f), 0.24f);
    }

    public static void Saguaro(TreeSketch tree)
    {
        Ribbed(tree.Trunk(logs: 5).Lathe([new(0.5f, 0), new(0.54f, 2.75f), new(0.26f, 3.2f)], Color.White, sides: 6));
        for (var arm = 0; arm < 2; arm++)
        {
            var (bearing, height) = (180 * arm + 90, 1.15f + 0.45f * arm);
            Ribbed(tree.Crown().Rod(At(bearing, 0.3f, height), At(bearing, 0.95f, height + 0.2f), 0.27f, Color.White, sides: 4));
            Ribbed(tree.Crown().Lathe([new(0.3f, 0), new(0.33f, 0.95f), new(0, 1.25f)], Color.White, sides: 5)
                .Move(At(bearing, 0.9f, height)));
        }
        tree.Berry(At(0, 0, 3.28f), 0.26f);

        // Leafy paints over the white the limb was built with; the second, stronger speckle then
        // goes on top of that gradient.
        void Ribbed(Piece limb) => tree.Leafy(limb).Speckle(0.08f);
    }

    /// <summary>A rosette of spikes on a stump, around one tall flower.</summary>
    public static void Agave(TreeSketch tree)
    {
        tree.Stem(1.2f, radius: 0.45f, logs: 2);
        for (var leaf = 0; leaf < 9; leaf++)
        {
            var isInner = leaf % 3 == 0;
            Blade(tree, length: isInner ? 1.7f : 1.55f, width: 0.36f).Rotate(isInner ? -66 : -36, 40 * leaf, 0).Move(0, 1.1f, 0);
        }
        // A crown and not an ornament, so the flower falls as a part of its own: 2 logs, 9 leaves
        // and this make 12.
        tree.Accented(tree.Crown().Lathe([new(0.06f, 1.2f), new(0.3f, 2.7f), new(0, 3.45f)], Color.White, sides: 5));
    }

    public static void Bamboo(TreeSketch tree)
    {
        for (var cane = 0; cane < 3; cane++)
        {
            var top = At(120 * cane, 0.45f, 2.3f + 0.45f * cane);
            tree.Trunk().Rod(At(120 * cane, 0.36f, 0), top, 0.25f, tree.Colors.BarkColor, sides: 5)
                .PaintTop(tree.Colors.HeartColor);
            // Shifting by 40 degrees per cane keeps the leaves of neighbouring canes from pointing
            // the same way.
            for (var leaf = 0; leaf < 3; leaf++)
                Blade(tree, length: 1.15f, width: 0.4f).Rotate(-20, 120 * leaf + 40 * cane, 0).Move(top - At(0, 0, 0.25f));
        }
    }

    public static void Flower(TreeSketch tree)
    {
        tree.Stem(2.5f, radius: 0.22f);
        for (var petal = 0; petal < 6; petal++)
            Blade(tree, length: 1.4f, width: 0.52f).Rotate(petal % 2 == 0 ? -28 : -38, 60 * petal, 0).Move(0, 2.4f, 0);
        tree.Accented(tree.Crown().Dome(0.42f, Color.White, sides: 6, rings: 2).Move(0, 2.7f, 0));
        for (var leaf = 0; leaf < 2; leaf++)
            Blade(tree, length: 1.3f, width: 0.36f).Paint(tree.Colors.BarkColor).Rotate(-40, 180 * leaf + 30, 0).Move(0, 0.5f, 0);
    }

    /// <summary>A thick, pointed leaf along +z, lighter toward its tip.</summary>
    private static Piece Blade(TreeSketch tree, float length, float width) =>
        tree.Leafy(tree.Crown().Lathe([new(0, 0), new(width, length * 0.58f), new(0, length)], Color.White, sides: 4))
            .Rotate(0, 45, 0).Scale(1, 1, 0.36f).Rotate(90, 0, 0);
}
