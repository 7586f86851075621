namespace GrovaraGame;

/// <summary>When a trial leaves the weapon still locked, shows how far the player has come and offers the next one.</summary>
public sealed class WeaponTrialFinishTips : WeaponWindow
{
    public required SceneObject node;
    public required Button Btn_Trial;
    public required Image Image_Icon;
    public required Image Img_QualitBg;

    private int weaponIndex;

    public override void Initialize(GameData gameData)
    {
        base.Initialize(gameData);
        ListenUntilDestroyed(Open, h => WeaponData.TrialFinish += h, h => WeaponData.TrialFinish -= h);
        Btn_Trial.Clicked += () => TryForVideo(weaponIndex);
    }

    public void Open(int weaponIndex)
    {
        if (WeaponData.IsUnlockWeapon(weaponIndex))
            return;

        this.weaponIndex = weaponIndex;
        node.Active = true;
        Image_Icon.Sprite = Weapon(weaponIndex).Icon;
        Img_QualitBg.Sprite = Weapon(weaponIndex).QualityIcon;
        ShowTrialCount(weaponIndex);
    }

    public override void Close() => node.Active = false;
}
