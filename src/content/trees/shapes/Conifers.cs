/*
 * Draws pointed trees by stacking tiers from the bottom up around one stem. Profile heights are
 * measured from the ground, so a tier's place is set by its own points and not by a later move.
 * Where neighbouring tiers overlap, the lower one's narrow top is hidden inside the upper one.
 */
using static Grovara.Content.TreeSketch;

namespace Grovara.Content;

/// <summary>Trees that come to a point.</summary>
public static class Conifers
{
    public static void Fir(TreeSketch tree)
    {
        tree.Stem(2.1f);
        tree.Tier([new(1.2f, 0.85f), new(0.42f, 2)], shards: 3);
        tree.Tier([new(0.95f, 1.65f), new(0.28f, 2.7f)], shards: 3);
        tree.Tier([new(0.66f, 2.4f), new(0, 3.45f)], shards: 2);
    }

    /// <summary>A fir whose tiers spread flat enough for snow to lie on them.</summary>
    public static void Spruce(TreeSketch tree)
    {
        tree.Stem(2.1f);
        tree.Tier([new(1.25f, 0.8f), new(1.04f, 1.25f), new(0, 2.1f)], shards: 3, sides: 6);
        tree.Tier([new(0.88f, 1.7f), new(0.72f, 2.12f), new(0, 2.72f)], shards: 3, sides: 6);
        tree.Tier([new(0.56f, 2.5f), new(0.43f, 2.92f), new(0, 3.36f)], shards: 2, sides: 6);
    }

    /// <summary>
    /// The lights are ornaments, so the tree still asks for the fir's 11 parts. Their distances
    /// follow its slopes: at height 1.95 the middle tier is about 0.76 wide, and the lights sit at
    /// 0.8.
    /// </summary>
    public static void LitFir(TreeSketch tree)
    {
        Fir(tree);
        tree.Berry(At(0, 0, 3.5f), 0.22f);
        foreach (var place in new[] { At(20, 0.5f, 2.68f), At(140, 0.8f, 1.95f), At(260, 0.8f, 1.95f) })
            tree.Berry(place, 0.14f);
    }

    public static void Poplar(TreeSketch tree)
    {
        tree.Stem(1.9f, radius: 0.26f);
        tree.Tier([new(0.45f, 0.75f), new(1, 1.45f), new(0.78f, 2.25f)], shards: 4, sides: 6);
        tree.Tier([new(0.84f, 2.15f), new(0.56f, 3), new(0, 3.8f)], shards: 3, sides: 6);
    }

    /// <summary>Clipped into three round roofs.</summary>
    public static void Pagoda(TreeSketch tree)
    {
        // The roofs do not touch, so the trunk shows between them. It must reach past 2.78, where
        // the top roof begins, or that roof would float.
        tree.Stem(2.8f);
        tree.Tier([new(1.05f, 1.25f), new(1.22f, 1.5f), new(0.5f, 1.85f)], shards: 3, sides: 6);
        tree.Tier([new(0.78f, 2.05f), new(0.92f, 2.28f), new(0.3f, 2.62f)], shards: 3, sides: 6);
        tree.Tier([new(0.48f, 2.78f), new(0.6f, 2.98f), new(0, 3.4f)], shards: 2, sides: 6);
    }
}
