using System.Globalization;

namespace GrovaraGame;

/// <summary>A weapon window that shows all there is to know about one weapon.</summary>
public abstract class WeaponInfoWindow : WeaponWindow
{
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
        Txt_WeaponPower.Text = weapon.ShowHarm.ToString(CultureInfo.InvariantCulture);
        Txt_WeaponDes.Text = weapon.Getfrom;
        ShowTrialCount(index);
    }
}
