/*
 * Draws trees with full crowns into the TreeSketch passed in, which gathers limbs and ornaments;
 * nothing is returned. Puff and Tier take their turn and jitter from the number of limbs begun so
 * far, so adding or reordering limbs reshapes the foliage drawn after them. The shard and log
 * counts decide how many parts a felled tree gives.
 */
using static Grovara.Content.TreeSketch;

namespace Grovara.Content;

/// <summary>Trees with round or spreading crowns.</summary>
public static class Broadleaves
{
    /// <summary>
    /// Asks for 3 logs, three boughs of 2 shards and a top of 3: 12 parts, within the 8 to 14 that
    /// a sketch should give.
    /// </summary>
    public static void Oak(TreeSketch tree)
    {
        tree.Stem(2, radius: 0.34f);
        for (var bough = 0; bough < 3; bough++)
            tree.Puff(At(120 * bough, 0.6f, 1.85f + 0.12f * bough), 0.72f, shards: 2);
        tree.Puff(At(0, 0, 2.7f), 0.88f, shards: 3);
    }

    public static void Birch(TreeSketch tree)
    {
        tree.Stem(2.3f, radius: 0.24f);
        tree.Puff(At(0, 0.12f, 2.5f), 0.85f, shards: 3, height: 1.3f);
        tree.Puff(At(125, 0.6f, 1.8f), 0.6f, shards: 2, height: 1.2f);
        tree.Puff(At(245, 0.6f, 2.05f), 0.56f, shards: 2, height: 1.2f);
    }

    public static void FruitTree(TreeSketch tree)
    {
        tree.Stem(1.9f, radius: 0.32f);
        tree.Tier([new(0.6f, 1.25f), new(1.14f, 1.85f), new(1.06f, 2.6f), new(0.58f, 3.1f), new(0, 3.25f)], shards: 6);
        for (var fruit = 0; fruit < 3; fruit++)
        {
            tree.Berry(At(120 * fruit, 1.02f, 2.45f), 0.2f);
            tree.Berry(At(120 * fruit + 60, 0.6f, 3.05f), 0.2f);
        }
    }

    public static void Willow(TreeSketch tree)
    {
        tree.Stem(2.4f);
        tree.Tier([new(0.85f, 2.45f), new(0.6f, 3.05f), new(0, 3.3f)], shards: 3, sides: 6);
        for (var strand = 0; strand < 6; strand++)
        {
            // Strands hang from their origin, so a smaller drop means a longer one: 0.7 puts the
            // tip 2.2 below it, 1 only 1.9.
            var drop = strand % 2 == 0 ? 0.7f : 1;
            // The tilt comes before the move, so a strand swings from its upper end. The last turn
            // comes after it and carries the strand around the trunk.
            tree.Leafy(tree.Crown().Lathe([new(0, drop - 2.9f), new(0.52f, -0.65f), new(0, 0)], Color.White, sides: 4)
                .Rotate(-14, 0, 0).Move(0, 2.9f, 0.62f).Rotate(0, 60 * strand, 0));
        }
    }

    /// <summary>Flat crowns on a forked trunk.</summary>
    public static void Acacia(TreeSketch tree)
    {
        tree.Stem(1.5f, radius: 0.27f, logs: 2);
        Parasol(At(0, 0.36f, 2.85f), 0.92f, shards: 3);
        Parasol(At(130, 0.62f, 2.25f), 0.66f, shards: 2);
        Parasol(At(240, 0.66f, 1.95f), 0.58f, shards: 2);

        void Parasol(Vector3 foot, float radius, int shards)
        {
            // An ornament, so this fork adds nothing to the part count and goes with the nearest
            // part. It starts at 1.3, inside the 1.5 stem, which leaves no gap.
            tree.Ornament().Rod(At(0, 0, 1.3f), foot, 0.14f, tree.Colors.BarkColor, sides: 3);
            tree.Tier([new(radius * 0.7f, 0), new(radius, 0.2f), new(radius * 0.62f, 0.45f)], shards, sides: 6).Move(foot);
        }
    }

    public static void Baobab(TreeSketch tree)
    {
        tree.Trunk(logs: 4).Lathe([new(0.7f, 0), new(0.8f, 0.9f), new(0.4f, 2.5f)], tree.Colors.BarkColor, sides: 6).Speckle();
        for (var tuft = 0; tuft < 3; tuft++)
            tree.Puff(At(120 * tuft, 0.58f, 2.6f + 0.2f * tuft), 0.56f, shards: 2, height: 0.7f);
    }

    /// <summary>A hedge clipped into blocks, with berries on top.</summary>
    public static void Topiary(TreeSketch tree)
    {
        tree.Stem(1.8f);
        tree.Tier([new(1.1f, 1), new(1.25f, 1.9f), new(0.95f, 2.2f)], shards: 4, sides: 4);
        tree.Tier([new(0.7f, 2.15f), new(0.8f, 2.95f), new(0.55f, 3.2f)], shards: 3, sides: 4);
        for (var berry = 0; berry < 4; berry++)
            tree.Berry(berry == 0 ? At(0, 0, 3.28f) : At(120 * berry, 0.86f, 2.24f), 0.19f);
    }
}
