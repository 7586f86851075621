using System.Globalization;

namespace GrovaraGame;

/// <summary>The HUD's main buttons: those that open the daily windows and the weapon atlas, and the skill's.</summary>
public sealed class MainViewBtns : Component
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

    // The skill: a whirl, then a cooldown that goes on across a restart.
    private static readonly IntKey CooldownEndKey = new("_Skill1UseTime");
    private static readonly IntKey UsesKey = new("skillUse");
    private const float SkillSeconds = 10;

    public required Button Btn_Skill;

    // Shown while the skill is ready.
    public required SceneObject canUseText, img_redPoint;

    // Shown during the cooldown.
    public required SceneObject skillCD, skillMask;

    public required Label timerText;
    public required SkillPage skillPage;
    public required Animator player;
    public required SceneObject windFx;

    /// <summary>The cooldown, in seconds.</summary>
    public long _SkillCDTime = 240;

    /// <summary>Seconds of cooldown left.</summary>
    private float timer;

    private bool _skillInUse;
    private bool _skillInCD;
    private Routine? whirl;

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

    /// <summary>Fires the skill for that many seconds, whatever the cooldown.</summary>
    public void PlayerDoSkill1(float time)
    {
        UsesKey.Add(1);
        SendMessages.Instance?.SendMsg("totalSkillUse", "");
        SetWhirling(true);

        whirl?.Stop();
        whirl = StartRoutine(RoutineUtils.Delay(time, () =>
        {
            SetWhirling(false);

            // Over a window that is up, the offer of another whirl would hide it. Its moment passes with the whirl, and the
            // button offers it again during the cooldown.
            if (!WindowsUp.Any)
                skillPage.SetActive(true);
        }));
    }

    private void SetWhirling(bool isOn)
    {
        var driver = player.SceneObject.FindAbove<RPGCharacterController>()!;
        if (isOn)
            driver.PlaySkill();
        else
            player.SetBool("SkillEnd", true);

        _skillInUse = driver.inSkill = windFx.Active = isOn;
        driver.Skilltrue(isOn);
    }

    // Never more than one whole cooldown, however far the clock was set back.
    private void RestoreCooldown()
    {
        var _skillCDEndTime = CooldownEndKey.Value;
        SetCooldown(Math.Min(_skillCDEndTime - AppManager.GetTimeStamp(true), _SkillCDTime));
    }

    private void OnSkillClicked()
    {
        if (_skillInUse)
            return;

        if (_skillInCD)
        {
            skillPage.SetActive(true);
            return;
        }

        CooldownEndKey.Value = int.CreateSaturating(AppManager.GetTimeStamp(true) + _SkillCDTime);
        SetCooldown(_SkillCDTime);
        PlayerDoSkill1(SkillSeconds);
    }

    private void SetCooldown(float seconds)
    {
        timer = seconds;
        _skillInCD = skillCD.Active = skillMask.Active = seconds > 0;
        canUseText.Active = img_redPoint.Active = !_skillInCD;
    }

    private void CountDown()
    {
        if (!_skillInCD)
            return;

        SetCooldown(timer - Time.Delta);
        ShowClock(timerText, (int)timer);
    }
}
