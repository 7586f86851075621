/*
 * Builds the teleport button and a screen-wide blink image, and gives both to a TeleportStoneUI.
 * Build reads its timings from the HUD assets, while Settings creates a set of them for the blink
 * and for the stone's turning and swelling.
 */
namespace Grovara.Content;

/// <summary>The teleport stone in its corner, and the pale flash that hides the jump home.</summary>
internal static class TeleportButtonRecipe
{
    /// <summary>
    /// The zero alpha keeps the flash invisible until its opacity is raised, though it covers the
    /// screen from the start.
    /// </summary>
    private static readonly Color Flash = Color.Hex(0xDDF6FF, 0);

    public static TeleportStoneSettings Settings() => new()
    {
        blinkDelay = 0.22f,
        delayCurve = Curve.EaseOut,
        blinkDuration = 0.6f,
        blinkCurve = Curve.EaseIn,
        rotateStoneIfNotUsed = true,
        stoneRotateAngle = 12,
        stoneRotatePeriod = 0.8f,
        stoneRotateCurve = Curve.EaseInOut,
        scaleStoneIfNotUsed = true,
        stoneMaxScale = 1.25f,
        stoneScalePeriod = 1.2f,
        stoneScaleCurve = Curve.EaseInOut,
    };

    public static TeleportStoneUI Build(Assets assets, HudScreen screen)
    {
        var corner = screen.Corners.Widget("Teleport stone", Place.Fill());
        var (button, stone) = assets.Hud.Kit.IconButton(
            corner, "Teleport", HudPlaces.TeleportButton, HudTheme.Cream, PickupIcons.Stone, "teleport_home");
        button.Clicked += () => assets.Sounds.Teleport.Play();
        // The blink goes on the covers layer and not in this corner, so that it also hides the
        // windows and dialogs behind it.
        return corner.Add(new TeleportStoneUI
        {
            teleportButton = button,
            stoneImage = stone.Transform,
            blinkImage = screen.Covers.Patch("Blink", Place.Fill(), Flash),
            teleportStoneSettings = assets.Hud.TeleportStone,
        });
    }
}
