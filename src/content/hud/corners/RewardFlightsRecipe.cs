/*
 * Makes the layer that holds RewardFlights, and a reward icon without a parent. Build gathers
 * counters that were made elsewhere, so the money, wood, seed and weapon widgets have to exist
 * first.
 */
namespace Grovara.Content;

/// <summary>The layer over the whole HUD in which rewards fly to their counters.</summary>
internal static class RewardFlightsRecipe
{
    private const float IconSide = 50;

    public static RewardFlights Build(Assets assets, HudScreen screen, Label money, Transform wood, Button seeds, Button weapons)
    {
        var layer = screen.Root.Widget("Reward flights", Place.Fill());
        var sounds = assets.Sounds;
        // Money flies to the coin and not to the amount. The coin is found by name beside the
        // label in the money pill, so renaming it in MoneyRecipe breaks this lookup.
        return layer.Add(new RewardFlights
        {
            iconTemplate = assets.Hud.RewardIcon,
            moneyCounter = money.Transform.Parent!.SceneObject.FindChild("Coin")!.Transform,
            woodCounter = wood,
            seedCounter = seeds.Transform,
            weaponCounter = weapons.Transform,
            coinIcon = Icons.Coin,
            seedIcon = PickupIcons.Seed,
            coinSound = sounds.Coin,
            woodSound = sounds.PartPickup,
            seedSound = sounds.Seed,
            weaponSound = sounds.WeaponFound,
        });
    }

    public static Image Icon()
    {
        var icon = default(SceneObject).Picture("Reward", Place.At(0, 0, IconSide, IconSide));
        icon.Rect.IsOnTop = true;
        return icon;
    }
}
