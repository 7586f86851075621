/*
 * Offers a whirl of 30 seconds for a video watched to its end. DoSkill hands the reward to
 * mainview, which must be set before the button is used, and then closes the window.
 */
namespace GrovaraGame;

/// <summary>The window that offers a longer skill for a video.</summary>
public sealed class SkillPage : Component
{
    private const float SkillSeconds = 30;
    private const float RevealDelay = 3;

    public required Button skill;
    public required Button close;

    /// <summary>The play mark on the button.</summary>
    public required Image advimg;

    public MainViewBtns mainview = null!;

    public void DoSkill() => this.RewardAfterVideo(() =>
    {
        SendMessages.Instance?.SendMsg("skillAd", "");
        mainview.PlayerDoSkill1(SkillSeconds);
        Close();
    });

    public void Close() => SceneObject.Active = false;

    protected override void OnStart()
    {
        skill.Clicked += DoSkill;
        close.Clicked += Close;
    }

    protected override void OnEnable()
    {
        // OnEnable runs at each opening, so the close button and the play mark are hidden anew and
        // return together after three seconds.
        Reveal(false);
        StartRoutine(RoutineUtils.Delay(RevealDelay, () => Reveal(true)));
    }

    private void Reveal(bool shown) => close.SceneObject.Active = advimg.SceneObject.Active = shown;
}
