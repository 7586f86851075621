namespace Grovara.Content;

/// <summary>
/// The two windows that offer a trial. They come unasked, so they sit low and let the hero run and chop on. They are alike in
/// size and smaller than any building's window, so that whatever opens in front of one covers it whole.
/// </summary>
internal static class WeaponTrialWindows
{
    private const float Width = HudKit.LowWindowWidth - 16;
    private const float Height = 200;

    private static readonly Place PortraitPlace = Place.From(Anchor.TopLeft, 18, -34, 92, 92);
    private static readonly Place ButtonPlace = Place.From(Anchor.BottomRight, -16, 19, 158, 50);
    private static readonly Place TrialsPlace = Place.From(Anchor.BottomLeft, 16, 33, 134, 24);

    public static WeaponTrialUI BuildOffer(HudKit kit, SceneObject parent, ProgressionSettings progression)
    {
        var host = parent.Widget("Trial offer", Place.Fill());
        var window = kit.LowWindow(host, "Node", Height, width: Width);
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
            Txt_WeaponQuality = window.Panel.Text("Quality", Line(y: -37, height: 26), TextStyle.Bold(20).Left),
            Txt_WeaponPower = window.Panel.Damage(Line(y: -67, height: 28)),
            Txt_WeaponDes = window.Panel.Text("Source", Line(y: -99, height: 24), TextStyle.Body(17).Left),
            Txt_WeaponUnlockNum = trials.Done,
            Txt_WeaponUnlockNumMax = trials.Needed,
        });
    }

    public static WeaponTrialFinishTips BuildFinish(HudKit kit, SceneObject parent)
    {
        var host = parent.Widget("Trial finished", Place.Fill());
        var window = kit.LowWindow(host, "Node", Height, "weapons_trial_over", Width);
        var portrait = window.Panel.Portrait(PortraitPlace);
        var trials = window.Panel.TrialCount(TrialsPlace);
        window.Panel.Caption("weapons_trial_over_text", Line(y: -38, height: 84), TextStyle.Body(19).Left.Wrapped);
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
    private static Place Line(float y, float height) => Place.From(Anchor.TopLeft, 120, y, 190, height);
}
