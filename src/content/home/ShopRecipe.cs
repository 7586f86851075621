/*
 * Builds three separate objects around one place: the shop itself, its billboard and its queue.
 * Each is a child of the ground and starts inactive, so each can be shown without the others. The
 * caller has to pass the same place to all three, since the queue's spots and the billboard's
 * height are measured from the stall.
 */
using static Grovara.Content.HomePalette;

namespace Grovara.Content;

/// <summary>The shop: a striped stall with its keeper, its billboard and its queue.</summary>
internal static class ShopRecipe
{
    private static readonly Vector3 Pad = new(-1.4f, 0, -2.9f);
    /// <summary>
    /// In order of the queue, measured from the stall; the index also goes into CustomerData and
    /// sets the yaw.
    /// </summary>
    private static readonly Vector3[] QueuePlaces = [new(0.9f, 0, -2.3f), new(1.9f, 0, -3), new(2.7f, 0, -3.9f)];

    private static readonly Mesh Stall = MeshBuilder.Make(stall =>
    {
        stall.Box(0.56f, 1, 0.9f, Plank).Move(-1.74f, 0.5f, -1).Repeat(7, new(0.58f, 0, 0)).Speckle(0.07f).WithoutBottom();
        stall.Box(4.3f, 0.16f, 1.2f, FreshWood, bevel: 0.05f).Move(0, 1.08f, -1);
        stall.Box(0.2f, 3.1f, 0.2f, Timber).Move(2, 1.55f, 0.2f).MirrorX();
        stall.Box(4.1f, 3.3f, 0.15f, Timber).Move(0, 1.65f, 1.6f);
        for (var strip = 0; strip < 7; strip++)
        {
            var (color, x) = (strip % 2 == 0 ? Awning : Linen, (strip - 3) * 0.64f);
            stall.Box(0.64f, 0.1f, 1.7f, color).Rotate(-16, 0, 0).Move(x, 3.35f, 0.9f);
            // A short disc in the strip's colour. Its radius is half the strip's width of 0.64, so
            // the discs touch and give the awning a scalloped edge.
            stall.Rod(new(x, 3.1f, 0.03f), new(x, 3.1f, 0.12f), 0.32f, color, sides: 10);
        }

        // Stacks stand on the counter's top at 1.16. Coins are 0.09 thick and 0.11 apart, so a
        // thin gap keeps them distinct.
        foreach (var (x, z, coins) in ((float, float, int)[])[(1.6f, -0.9f, 4), (1.15f, -1.25f, 2), (1.1f, -0.7f, 3)])
            stall.Cylinder(0.22f, 0.09f, Gold).Glow(0.3f).Move(x, 1.16f, z).Repeat(coins, new(0.012f, 0.11f, 0));
        stall.Log(1.1f, 0.18f).Move(-1.35f, 1.34f, -1.15f).Repeat(2, new(0.06f, 0, 0.38f));
    });

    private static readonly Mesh Billboard = HomeParts.Board(3.7f);

    public static Shop Build(Assets assets, SceneObject ground, Vector3 place)
    {
        // The shop's own collider is its trigger, so it stands on its pad and the stall hangs off it.
        var shop = HomeParts.Building(ground, "Shop", place + Pad);
        // Undoes the shift by Pad. With the place (4.2, 0, 4.4) the shop stands at (2.8, 0, 1.5)
        // and the stall is back at (4.2, 0, 4.4).
        var stall = shop.Child("Stall", -Pad).WithModel(Stall);
        stall.AddBlock(Vector3.Zero, 4.3f, 3.2f);
        Villagers.AddKeeper(stall, new Vector3(0, 0.1f, -0.1f));

        return shop.AsPad(Icons.Coin, Awning).Add(new Shop
        {
            sellingTreesEndPoint = stall.Child("Counter", new Vector3(-0.8f, 1.5f, -1)).Transform,
            popupSpawner = assets.Pickups.MoneyPopups,
            shopSettings = assets.Home.Shop,
            progressionSettings = assets.Economy.Progression,
            zoneSettings = assets.World.Zones,
            sellSound = assets.Sounds.Sale,
            logScale = 1.5f,
        });
    }

    public static Transform BuildBillboard(SceneObject ground, Vector3 place)
    {
        var billboard = HomeParts.Building(ground, "Sale Billboard", place);
        billboard.AddSign(new Vector3(0, 4, 1.6f), Billboard, Localization.Translate("shop_billboard"));
        return billboard.Transform;
    }

    public static Transform BuildQueue(SceneObject ground, Vector3 place)
    {
        var queue = HomeParts.Building(ground, "Queue", place);
        // The yaws are -130, -105 and -80, so the customers don't all face exactly the same way.
        queue.Add(new Customers
        {
            customersData = [.. QueuePlaces.Select((spot, i) => new CustomerData([Villagers.AddCustomer(queue, spot, yaw: -130 + 25 * i)], i))],
        });
        return queue.Transform;
    }
}
