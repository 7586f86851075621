using static Utilities.AbbreviationUtility;

namespace GrovaraGame;

/// <summary>A weapon window that shows all there is to know about one weapon.</summary>
public abstract class WeaponInfoWindow : WeaponWindow
{
    private const string WonInTrialsKey = "weapon_won_in_trials";

    /// <summary>For the axe's level, which a weapon's damage is a factor of.</summary>
    public required ProgressionSettings progressionSettings;

    public required Image Img_WeaponQualityBg;
    public required Image Img_WeaponIcon;
    public required Label Txt_WeaponName;
    public required Label Txt_WeaponQuality;
    public required Label Txt_WeaponPower;
    public required Label Txt_WeaponDes;

    protected void ShowInfo(int index)
    {
        var weapon = Weapon(index);
        Img_WeaponQualityBg.Sprite = weapon.QualityIcon;
        Img_WeaponIcon.Sprite = weapon.Icon;
        Txt_WeaponName.Text = weapon.WeaponName;
        Txt_WeaponQuality.Text = weapon.Quality_name;
        Txt_WeaponQuality.Color = weapon.QualityFontColor;
        Txt_WeaponPower.Text = DamageText(HitDamage(weapon));

        // Where a weapon is got is news only until it is got; for one won in trials it reads as an errand still to run.
        var isWon = weapon.CanBeTried && WeaponData.IsUnlockWeapon(index);
        Txt_WeaponDes.Text = isWon ? Localization.Translate(WonInTrialsKey) : weapon.Getfrom;
        ShowTrialCount(index);
    }

    /// <summary>
    /// A damage as the windows show it: cut to a tenth, which is left out when it is naught. The factors are floats, so a
    /// whole damage often lies a hair above its number and would read "10.0".
    /// </summary>
    internal static string DamageText(double damage) =>
        AbbreviateNumber(damage) is var text && text.EndsWith(".0", StringComparison.Ordinal) ? text[..^2] : text;

    /// <summary>A hit's damage at the axe's level, as the grindstone shows it, so that weapons can be set side by side.</summary>
    private double HitDamage(WeaponSettings weapon) =>
        progressionSettings.GetCurrentSetting().AxeUpgradesSettings.Nearest(GameData.AxeLevel).damage * weapon.DamageFactor();
}
