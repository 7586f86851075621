/*
 * Builds the low window that offers a clearing's buildings together, with three icons over a text
 * and one buy button, and hands the button, its label and the settings to an ActivateBuildingsUI
 * on the hidden root.
 */
namespace Grovara.Content;

/// <summary>The window that sells a clearing's buildings.</summary>
internal static class NewHomeWindow
{
    public static ActivateBuildingsUI Build(Assets assets, SceneObject parent)
    {
        var window = assets.Hud.Kit.LowWindow(parent, "New home window", height: 234, "home_dialog_title");
        var well = window.Panel.Well("Showcase", Place.From(Anchor.Top, 0, -36, 300, 98)).SceneObject;
        // Three icons of 54 with two gaps of 22 take 206 of the row's 300.
        var buildings = well.Row("Buildings", Place.At(0, 14, 300, 54), spacing: 22);
        foreach (var icon in (Sprite[])[Icons.SawBlade, Icons.Stall, Icons.Grindstone])
            buildings.Picture("Building", Place.At(0, 0, 54, 54), icon);
        well.Caption("home_dialog_text", Place.At(0, -29, 284, 24), TextStyle.Body(17));

        var buy = assets.Hud.Kit.BuyButton(window.Panel, "Buy", Place.From(Anchor.Bottom, 0, 24, 220, 64));
        // The label starts with this text and is handed on as costText; the coin beside it is not
        // handed on.
        buy.Text.Text = Localization.Translate("upgrade_free");
        return window.Root.Add(new ActivateBuildingsUI
        {
            costText = buy.Text,
            buyButton = buy.Button,
            exitButton = window.Close,
            buildingsSettings = assets.Economy.Buildings,
        });
    }
}
