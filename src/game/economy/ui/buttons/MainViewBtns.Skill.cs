/*
 * Runs the hero's whirl and its cooldown. A click on the ready button starts both, while SkillPage
 * calls PlayerDoSkill1 alone for a longer whirl and so leaves the cooldown as it is. SetCooldown
 * keeps timer, _skillInCD and the button's look in step, and SetWhirling does so for _skillInUse,
 * the hero and the wind.
 */
namespace GrovaraGame;

public sealed partial class MainViewBtns
{
    private const string CooldownEndKey = "_Skill1UseTime";
    private const string UsesKey = "skillUse";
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

    /// <summary>Fires the skill for that many seconds, whatever the cooldown.</summary>
    public void PlayerDoSkill1(float time)
    {
        Saturating.AddToStored(UsesKey, 1);
        SendMessages.Instance?.SendMsg("totalSkillUse", "");
        SetWhirling(true);

        // The old routine would otherwise end the new whirl too early: 30 seconds begun 4 seconds
        // into a whirl of 10 would stop after 6.
        whirl?.Stop();
        whirl = StartRoutine(RoutineUtils.Delay(time, () =>
        {
            SetWhirling(false);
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
        var _skillCDEndTime = Preferences.GetInt(CooldownEndKey);
        // An end that has already passed gives a negative number, which SetCooldown takes as
        // ready.
        SetCooldown(Math.Min(_skillCDEndTime - AppManager.GetTimeStamp(true), _SkillCDTime));
    }

    private void OnSkillClicked()
    {
        // Tested before the cooldown, since a click sets both flags: during the whirl a further
        // click is ignored and does not open the page.
        if (_skillInUse)
            return;

        if (_skillInCD)
        {
            skillPage.SetActive(true);
            return;
        }

        // Storing the end and not the time left lets the cooldown run on while the game is closed.
        // A sum too large for an int is held at its maximum and does not wrap.
        Preferences.SetInt(CooldownEndKey, int.CreateSaturating(AppManager.GetTimeStamp(true) + _SkillCDTime));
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
        // The cast drops the fraction, so 239.9 reads 3:59 and the last second 0:00.
        ShowClock(timerText, (int)timer);
    }
}
