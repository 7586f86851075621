/*
 * Draws oddities from the same limbs and ornaments as the trees, so they break and carry their
 * trimmings in the same way. Mushroom and Crystal shape their limbs directly instead of through
 * Tier, which would add a turn and jitter of its own.
 */
using static Grovara.Content.TreeSketch;

namespace Grovara.Content;

/// <summary>What is no tree at all, but falls to an axe like one.</summary>
public static class Wonders
{
    public static void Mushroom(TreeSketch tree)
    {
        tree.Trunk(logs: 4).Cylinder(0.5f, 2.2f, tree.Colors.BarkColor, sides: 6, topRadius: 0.32f);
        Vector2[] cap = [new(1.1f, 2.05f), new(1.1f, 2.3f), new(0.7f, 2.9f), new(0, 3.15f)];
        tree.Leafy(tree.Crown(shards: 6).Lathe(cap, Color.White, sides: 8));
        for (var spot = 0; spot < 4; spot++)
        {
            // Tilt and place are worked out from the cap's eight flat sides. Between (1.1, 2.3)
            // and (0.7, 2.9) a side leans 58.4 degrees, with its middle near height 2.6 and 0.83
            // from the axis. Changing the cap's profile or sides means working these out again, as
            // for the upper spots.
            Spot(0.19f).Rotate(58.4f, 0, 0).Move(0, 2.61f, 0.835f).Rotate(0, 90 * spot, 0);
            if (spot % 2 == 0)
                Spot(0.15f).Rotate(21, 0, 0).Move(0, 3.01f, 0.39f).Rotate(0, 90 * spot + 45, 0);
        }

        // The lift comes before the tilt, so it ends up pointing straight out of the cap and keeps
        // the disc from lying in the cap's own surface.
        Piece Spot(float radius) => tree.Accented(tree.Ornament().Disc(radius, Color.White, sides: 6).Move(0, 0.02f, 0));
    }

    public static void Crystal(TreeSketch tree)
    {
        Shard(tree.Trunk(logs: 4), radius: 0.58f, length: 3.55f, sides: 6);
        for (var shard = 0; shard < 4; shard++)
        {
            var length = shard % 2 == 0 ? 2.35f : 1.75f;
            // Even shards are the long ones and break into 2 logs, odd ones into 1. With the
            // core's 4 that makes 10 parts.
            Shard(tree.Trunk(logs: 1 + (shard + 1) % 2), radius: 0.4f, length, sides: 4)
                .Rotate(20, 0, 0).Move(0, 0.1f, 0.34f).Rotate(0, 90 * shard, 0);
        }

        Piece Shard(MeshBuilder shape, float radius, float length, int sides) => tree.Leafy(
            shape.Lathe([new(radius * 0.7f, 0), new(radius, length * 0.76f), new(0, length)], Color.White, sides)).Speckle(0.09f);
    }

    /// <summary>A dark crown hung with lamps.</summary>
    public static void LanternTree(TreeSketch tree)
    {
        tree.Stem(2.5f);
        tree.Tier([new(0.95f, 2.35f), new(0.62f, 2.95f), new(0, 3.3f)], shards: 4, sides: 5);
        for (var lamp = 0; lamp < 4; lamp++)
        {
            tree.Accented(tree.Crown().Lathe([new(0, -0.4f), new(0.3f, -0.05f), new(0, 0.4f)], Color.White, sides: 5))
                .Shade(0.25f).Move(At(90 * lamp, 0.92f, 2.05f - 0.2f * (lamp % 2)));
        }
    }
}
