/*
 * Builds the sound, privacy and vibration pads as one column and hands them to a
 * SettingsPadsController. Pad places a button by its slot number, and OffIcon adds the second
 * picture that sound and vibration need for their off state. The privacy window goes on the dialog
 * layer, and the screen's Ground button lets the controller hear presses that no widget took.
 */
namespace Grovara.Content;

/// <summary>
/// The three small wooden buttons at the top right: sound, privacy and vibration, which is last so that where there is no
/// vibrator its absence leaves no gap.
/// </summary>
internal static class SettingsColumnRecipe
{
    /// <summary>
    /// Both the pads' places and the controller's offset use this step, so the two agree. Pads are
    /// 50 high, which leaves 6 between them.
    /// </summary>
    private const float Step = 56;

    public static SettingsPadsController Build(HudKit kit, HudScreen screen)
    {
        var column = screen.Corners.Widget("Settings", HudPlaces.Settings);
        var sound = Pad(kit, column, "Sound", 0, Symbols.SoundOn);
        var privacy = Pad(kit, column, "Privacy", 1, Symbols.Privacy);
        var vibration = Pad(kit, column, "Vibration", 2, Symbols.VibrationOn);

        // Expanding moves no pad, so its button stays hidden.
        var expand = kit.TextButton(column, "Expand", Place.At(-90, 0, 120, 44), HudTheme.Wood, "settings");
        expand.Button.SetActive(false);

        // The pads are listed in the order of their slots, from the head downward, to match the
        // offset.
        return column.Add(new SettingsPadsController
        {
            headPadTransformReference = column.Child("Head").Transform,
            padsOffset = new Vector3(0, -Step, 0),
            moveCurve = Curve.EaseInOut,
            alphaCurveExpand = Curve.EaseOut,
            alphaCurveRetract = Curve.EaseIn,
            expendButton = expand.Button,
            expendButtonText = expand.Text,
            pads = [sound.Button.Rect, privacy.Button.Rect, vibration.Button.Rect],
            vibroButton = vibration.Button,
            vibroOnImage = vibration.Icon,
            vibroOffImage = OffIcon(vibration, Symbols.VibrationOff),
            soundButton = sound.Button,
            soundOnImage = sound.Icon,
            soundOffImage = OffIcon(sound, Symbols.SoundOff),
            gdprButton = privacy.Button,
            gdrpWindow = PrivacyWindow.Build(kit, screen.Dialogs),
            nonUiButton = screen.Ground,
        });
    }

    /// <summary>
    /// Slot 0 lies on the column's own place and each further slot 56 lower, so vibration, in slot
    /// 2, stands at -112.
    /// </summary>
    private static (Button Button, Image Icon) Pad(HudKit kit, SceneObject column, string name, int slot, Sprite icon)
    {
        var size = HudPlaces.Settings.SizeDelta;
        return kit.IconButton(column, name, Place.At(0, -slot * Step, size.X, size.Y), HudTheme.Wood, icon);
    }

    private static Image OffIcon((Button Button, Image Icon) pad, Sprite icon) =>
        pad.Button.SceneObject.Picture("Off", HudKit.Face(pad.Icon.Rect.Width, pad.Icon.Rect.Height), icon);
}
