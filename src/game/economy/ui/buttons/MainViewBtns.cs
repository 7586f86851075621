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

    public void TrialStart(int weaponIndex) => Btn_Weapon.Interactable = false;

    public void TrialFinish(int weaponIndex) => Btn_Weapon.Interactable = true;

    protected override void OnStart()
    {
        RestoreCooldown();
        Btn_Weapon.Clicked += WeaponAtlasUI.Open;
        Btn_Task.Clicked += () => DailyTask.SetActive(true);
        Btn_Skill.Clicked += OnSkillClicked;
        Btn_Singin.Clicked += EverydaySignInUI.Open;
        ListenUntilDestroyed(TrialStart, h => WeaponData.Instance.TrialStart += h, h => WeaponData.Instance.TrialStart -= h);
        ListenUntilDestroyed(TrialFinish, h => WeaponData.Instance.TrialFinish += h, h => WeaponData.Instance.TrialFinish -= h);
    }

    protected override void OnFrame() => CountDown();
}
