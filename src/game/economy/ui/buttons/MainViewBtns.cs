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
        WeaponData.Instance.TrialStart += TrialStart;
        WeaponData.Instance.TrialFinish += TrialFinish;
    }

    protected override void OnFrame() => CountDown();

    protected override void OnDestroy()
    {
        WeaponData.Instance.TrialStart -= TrialStart;
        WeaponData.Instance.TrialFinish -= TrialFinish;
    }
}
