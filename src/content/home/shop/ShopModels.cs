/*
 * Builds the stall and the sale billboard as two meshes. Stall joins the Counter, a Stripe for
 * each strip of awning and some props, and every stripe is swept along the one Drape profile.
 * ShopRecipe reads the billboard's centre, tilt and width for its lettering, so text and board
 * move together. Drape stays above Stall because static fields initialise in textual order and
 * Stall's callback reads it.
 */
using static Grovara.Content.HomePalette;

namespace Grovara.Content;

/// <summary>The market stall, whose striped awning is drawn back far enough to show the counter and its keeper.</summary>
internal static class ShopModels
{
    public const float Width = 4.4f, Depth = 3.2f;
    public const float BillboardTilt = 30, BillboardWidth = 3.5f;

    private const int Stripes = 7;
    private const float CounterHeight = 1.1f, CounterZ = -1.1f;

    /// <summary>
    /// The counter's slab ends at 1.14, so this point hovers 0.16 above it.
    /// </summary>
    public static readonly Vector3 CounterTop = new(-0.5f, CounterHeight + 0.2f, CounterZ);
    public static readonly Vector3 BillboardCentre = new(0, 4.45f, 1.6f);

    /// <summary>The awning from the side, as (z, y), from its back to the hem.</summary>
    private static readonly Vector2[] Drape = [new(1.7f, 3.85f), new(0.8f, 3.75f), new(0.05f, 3.35f), new(-0.1f, 3.05f)];

    public static readonly Mesh Stall = MeshBuilder.Make(stall =>
    {
        stall.Box(Width, 0.14f, Depth, Timber).WithoutBottom().Move(0, 0.07f, 0);
        stall.Post(0.2f, 3.3f).Move(2.05f, 0, 0.2f).MirrorX();
        stall.Group(Counter).Move(0, 0, CounterZ);
        // The integer half of 7 is 3, so stripes sit at -3 to 3 widths from the middle, which
        // centres the awning for an odd count only. The callback captures the loop variable itself
        // and must run before the loop moves on, or the colours would not alternate.
        for (var stripe = 0; stripe < Stripes; stripe++)
            stall.Group(cloth => Stripe(cloth, stripe % 2 == 0 ? Red : Cream)).Move((stripe - Stripes / 2) * StripeWidth, 0, 0);

        // Two logs lie 0.52 apart, exactly their thickness, so they touch. The third rests midway
        // between them, at x -1.34.
        stall.Log(new(-1.6f, 0.4f, -0.3f), new(-1.6f, 0.4f, 1.2f), 0.26f).Repeat(2, Vector3.Right * 0.52f);
        stall.Log(new(-1.34f, 0.84f, -0.25f), new(-1.34f, 0.84f, 1.2f), 0.26f);
        stall.Append(PropModels.Barrel).Move(2.85f, 0, 0.9f);
        stall.Append(PropModels.Crate).Rotate(0, 14, 0).Move(2.85f, 0, -0.3f);
    });

    public static readonly Mesh Billboard = MeshBuilder.Make(billboard =>
    {
        billboard.Post(0.2f, BillboardCentre.Y).Move(BillboardWidth / 2 - 0.35f, 0, BillboardCentre.Z + 0.15f).MirrorX();
        billboard.Board(BillboardWidth, 1.1f, Orange).Rotate(BillboardTilt, 0, 0).Move(BillboardCentre);
    });

    /// <summary>
    /// Spreads the stall's width plus 0.15 of overhang at either side over the stripes: 4.7 / 7,
    /// about 0.67 each.
    /// </summary>
    private static float StripeWidth => (Width + 0.3f) / Stripes;

    private static void Counter(MeshBuilder counter)
    {
        counter.Box(0.66f, CounterHeight - 0.1f, 0.8f, Plank).WithoutBottom().Move(-1.75f, CounterHeight / 2 - 0.05f, 0)
            .Repeat(6, Vector3.Right * 0.7f).Speckle(0.08f).Shade(0.25f);
        counter.Box(Width + 0.1f, 0.16f, 1.05f, Sawn, bevel: 0.05f).Move(0, CounterHeight - 0.04f, 0);
        counter.Box(0.6f, 0.04f, 0.5f, Color.White).Rotate(0, -14, 0).Move(-1.6f, CounterHeight + 0.06f, 0);
        foreach (var (x, z, coins) in ((float, float, int)[])[(1.2f, -0.2f, 2), (1.5f, 0.18f, 4), (1.85f, -0.18f, 3)])
        {
            // Coins start on the slab's top at 1.14. Their step of 0.11 exceeds the thickness of
            // 0.085, so each stays visible in its pile.
            counter.Cylinder(0.21f, 0.085f, Gold, sides: 7).WithoutBottom().Glow(0.35f).Move(x, CounterHeight + 0.04f, z)
                .Repeat(coins, new Vector3(0.015f, 0.11f, 0));
        }
    }

    private static void Stripe(MeshBuilder cloth, Color color)
    {
        var half = StripeWidth / 2;
        for (var i = 1; i < Drape.Length; i++)
            cloth.Quad(At(-half, Drape[i]), At(-half, Drape[i - 1]), At(half, Drape[i - 1]), At(half, Drape[i]), color);

        // Below the hem hangs a flap that narrows to half the stripe's width, which gives the
        // awning its scalloped edge.
        var (hem, scallop) = (Drape[^1], Drape[^1] - new Vector2(0.04f, 0.24f));
        cloth.Quad(At(-half / 2, scallop), At(-half, hem), At(half, hem), At(half / 2, scallop), color);
        cloth.All().TwoSided().Glow(0.15f);
    }

    /// <summary>
    /// Drape holds (z, y) pairs, so its X becomes depth and its Y height.
    /// </summary>
    private static Vector3 At(float x, Vector2 side) => new(x, side.Y, side.X);
}
