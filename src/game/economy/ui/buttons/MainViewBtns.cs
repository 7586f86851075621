using System.Globalization;

namespace GrovaraGame;

/// <summary>The HUD's main buttons: those that open the daily windows and the weapon atlas, and the skill's.</summary>
public sealed partial class MainViewBtns : Component
{
    public required Button Btn_Singin;
    public required Button Btn_Weapon;
    public required Button Btn_Task;

    // They do nothing in this game, so the HUD has neither.
    public Button? Btn_Share, Btn_Rank;

    public required EverydaySignInUI EverydaySignInUI;
    public required DailyTask DailyTask;
    public required WeaponAtlasUI WeaponAtlasUI;

    /// <summary>On the task button while a reward can be claimed.</summary>
    public required SceneObject taskRedPoint;

    // The weapon button's caption, and in its place for a trial's length the seconds left, over a mask: the atlas cannot be
    // opened meanwhile, and the countdown tells why.
    public required SceneObject weaponCaption, trialMask;
    public required Label trialCountdown;

    public void TrialStart(int weaponIndex) => ShowTrial(true);

    public void TrialFinish(int weaponIndex) => ShowTrial(false);

    protected override void OnStart()
    {
        RestoreCooldown();
        Btn_Weapon.Clicked += WeaponAtlasUI.Open;
        Btn_Task.Clicked += () => DailyTask.SetActive(true);
        Btn_Skill.Clicked += OnSkillClicked;
        Btn_Singin.Clicked += EverydaySignInUI.Open;
        ListenUntilDestroyed(TrialStart, h => WeaponData.Instance.TrialStart += h, h => WeaponData.Instance.TrialStart -= h);
        ListenUntilDestroyed(ShowTrialTime, h => WeaponData.Instance.TrialOn += h, h => WeaponData.Instance.TrialOn -= h);
        ListenUntilDestroyed(TrialFinish, h => WeaponData.Instance.TrialFinish += h, h => WeaponData.Instance.TrialFinish -= h);
        ShowTrial(WeaponData.Instance.IsTrial);
    }

    protected override void OnFrame() => CountDown();

    /// <summary>Minutes, a colon and two-digit seconds, as in 2:05: the clock of every countdown on these buttons.</summary>
    private static void ShowClock(Label label, int seconds)
    {
        var (minutes, rest) = Math.DivRem(Math.Max(0, seconds), 60);
        Span<char> text = stackalloc char[16];
        text.TryWrite(CultureInfo.InvariantCulture, $"{minutes}:{rest:00}", out var length);
        label.SetText(text[..length]);
    }

    private void ShowTrial(bool isOn)
    {
        Btn_Weapon.Interactable = !isOn;
        weaponCaption.Active = !isOn;
        trialMask.Active = trialCountdown.SceneObject.Active = isOn;
        if (isOn)
            ShowTrialTime(0);
    }

    private void ShowTrialTime(int weaponIndex) => ShowClock(trialCountdown, WeaponData.Instance.TrialTime);
}
