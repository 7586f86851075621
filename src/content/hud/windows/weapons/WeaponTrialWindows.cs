namespace Grovara.Content;

/// <summary>
/// The two windows that offer a trial. They come unasked, so they sit low in the corner and let the hero run and chop on, and
/// come home past the campfire. They are alike in size and place, so that whichever opens last covers the other whole. They
/// are wide and flat: in a tall window the home, down to the end of its way out, leaves only a low strip at the bottom.
/// </summary>
internal static class WeaponTrialWindows
{
    private const float Width = 350;
    private const float Height = 120;

    /// <summary>Where the lines right of the portrait begin.</summary>
    private const float TextLeft = 102;

    private static readonly Place PortraitPlace = Place.From(Anchor.TopLeft, 14, -30, 78, 78);
    private static readonly Place ButtonPlace = Place.From(Anchor.BottomRight, -14, 10, 124, 38);
    private static readonly Place TrialsPlace = Place.From(Anchor.BottomLeft, TextLeft, 19, 106, 20);

    public static WeaponTrialUI BuildOffer(HudKit kit, SceneObject parent, ProgressionSettings progression)
    {
        var host = parent.Widget("Trial offer", Place.Fill());
        var window = kit.CornerWindow(host, "Node", Width, Height);
        var portrait = window.Panel.Portrait(PortraitPlace);
        var trials = window.Panel.TrialCount(TrialsPlace);
        return host.Add(new WeaponTrialUI
        {
            progressionSettings = progression,
            node = window.Root,
            Btn_Close = window.Close,
            Btn_Trial = kit.VideoButton(window.Panel, "Try", ButtonPlace, "weapons_try").Button,
            Img_WeaponQualityBg = portrait.Plate,
            Img_WeaponIcon = portrait.Icon,
            Txt_WeaponName = window.Title,
            Txt_WeaponQuality = window.Panel.Text("Quality", Line(y: -30, height: 22), TextStyle.Bold(19).Left),
            Txt_WeaponPower = window.Panel.Damage(Line(y: -30, height: 22), alignment: 1),
            Txt_WeaponDes = window.Panel.Text("Source", Line(y: -54, height: 18), TextStyle.Body(16).Left),
            Txt_WeaponUnlockNum = trials.Done,
            Txt_WeaponUnlockNumMax = trials.Needed,
        });
    }

    public static WeaponTrialFinishTips BuildFinish(HudKit kit, SceneObject parent)
    {
        var host = parent.Widget("Trial finished", Place.Fill());
        var window = kit.CornerWindow(host, "Node", Width, Height, "weapons_trial_over");
        var portrait = window.Panel.Portrait(PortraitPlace);
        var trials = window.Panel.TrialCount(TrialsPlace);
        window.Panel.Caption("weapons_trial_over_text", Line(y: -30, height: 42), TextStyle.Body(16).Left.Wrapped);
        return host.Add(new WeaponTrialFinishTips
        {
            node = window.Root,
            Btn_Close = window.Close,
            Btn_Trial = kit.VideoButton(window.Panel, "Try", ButtonPlace, "weapons_try_again").Button,
            Img_QualitBg = portrait.Plate,
            Image_Icon = portrait.Icon,
            Txt_WeaponUnlockNum = trials.Done,
            Txt_WeaponUnlockNumMax = trials.Needed,
        });
    }

    /// <summary>A line to the right of the portrait.</summary>
    private static Place Line(float y, float height) => Place.From(Anchor.TopLeft, TextLeft, y, Width - TextLeft - 14, height);
}
