/*
 * Builds the daily gift's dialog, a showcase over a text and a claim button, and hands these to a
 * DailyRewardUI on the hidden root, without wiring a click itself.
 */
namespace Grovara.Content;

/// <summary>The window of VIP mode's daily gift.</summary>
internal static class GiftWindow
{
    public static DailyRewardUI Build(Assets assets, SceneObject parent)
    {
        var kit = assets.Hud.Kit;
        var window = kit.Dialog(parent, "Gift window", width: 420, height: 400, "gift_title");
        var well = window.Panel.Well("Showcase", Place.From(Anchor.Top, 0, -46, 370, 170)).SceneObject;
        // The pulse sits on the picture, not on the panel: the panel's PopIn writes the same
        // Effect, and one would overwrite the other.
        well.Picture("Gift", Place.At(0, 0, 140, 140), Icons.Gift).SceneObject.Add(new Pulse { swell = 0.06f });
        // The seeds' inner edges lie at 84, clear of the gift, which swells to 74.2 from the
        // middle.
        foreach (var x in (float[])[-120, 120])
            well.Picture("Seed", Place.At(x, -16, 72, 72), PickupIcons.Seed);

        return window.Root.Add(new DailyRewardUI
        {
            settings = assets.Economy.Vip,
            seedsCountText = window.Panel.Text("Text", Place.From(Anchor.Bottom, 0, 108, 370, 64), TextStyle.Body(22).Wrapped),
            descriptionLocKey = "gift_description",
            claimButton = kit.TextButton(window.Panel, "Claim", Place.From(Anchor.Bottom, 0, 30, 240, 66),
                HudTheme.Green, "claim").Button,
            exitButton = window.Close,
        });
    }
}
