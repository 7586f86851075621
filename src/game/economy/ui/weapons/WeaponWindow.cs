using System.Globalization;

namespace GrovaraGame;

/// <summary>
/// A window that can start a weapon's trial for a video. The trial runs on this component, so only the panel is ever hidden.
/// </summary>
public abstract class WeaponWindow : Component
{
    public required Button Btn_Close;
    public required Label Txt_WeaponUnlockNum;
    public required Label Txt_WeaponUnlockNumMax;

    protected GameData GameData { get; private set; } = null!;

    protected static WeaponData WeaponData => WeaponData.Instance;

    public virtual void Initialize(GameData gameData)
    {
        GameData = gameData;
        Btn_Close.Clicked += Close;
        ListenUntilDestroyed(OnTrialStart, h => WeaponData.TrialStart += h, h => WeaponData.TrialStart -= h);
    }

    public abstract void Close();

    protected static WeaponSettings Weapon(int index) => WeaponData.WeaponSettings.GetWeaponSettings(index);

    protected void ShowTrialCount(int index)
    {
        Txt_WeaponUnlockNum.Text = WeaponData.GetWeaponUnlockNum(index).ToString(CultureInfo.InvariantCulture);
        Txt_WeaponUnlockNumMax.Text = Weapon(index).Unlock.ToString(CultureInfo.InvariantCulture);
    }

    protected void TryForVideo(int index) => this.RewardAfterVideo(() =>
    {
        SendMessages.Instance?.SendMsg("trailWeaponAd", "");
        StartRoutine(WeaponData.TrialWeapon(index));
    });

    // Whichever window started the trial, what the others show is out of date now.
    private void OnTrialStart(int index) => Close();
}
