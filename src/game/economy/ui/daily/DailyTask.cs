/*
 * Shows the progress of the wood, video and money tasks and pays a bonus seed for each, and one
 * more for all three. A skip button plays a video that completes its task; a claim button goes
 * through Claim, which pays and sets the line's stored flag. RefreshMenu redraws everything from
 * TaskManager and those flags: when the window opens, after a skip or claim, and on
 * RefreshUIState. Before it first runs, mainview must be set.
 */
using System.Globalization;
using static GrovaraGame.TaskManager;

namespace GrovaraGame;

/// <summary>The window of the three daily tasks and of the reward for all three. Each pays one bonus seed.</summary>
public sealed class DailyTask : Component
{
    private const float TipSeconds = 1;

    // 1 is the wood task, 2 the video, 3 the money and 4 all three. A skip button lies over its claim button.
    public required Button Task1SkipBtn, Task2SkipBtn, Task3SkipBtn, Task4SkipBtn;
    public required Button Task1GetRewardBtn, Task2GetRewardBtn, Task3GetRewardBtn, Task4GetRewardBtn;
    public required Label Task1Progress, Task2Progress, Task3Progress, Task4Progress;
    public required Button close;

    /// <summary>Says for a moment that a reward was received.</summary>
    public required SceneObject tips;

    public MainViewBtns mainview = null!;
    public bool isFirstShow;

    /// <summary>
    /// The key is also among those that UIController.DailyInit zeroes, which makes the reward
    /// claimable again on a new day.
    /// </summary>
    private static readonly FlagKey AllClaimed = new(StorageKeyName.TaskCompleteRewardIsGet);

    private GameData gameData = null!;
    private Routine? hidingTips;

    /// <summary>
    /// Counted afresh at each use, so the fourth line completes through the other three and has no
    /// skip of its own.
    /// </summary>
    private static bool AllComplete => GetTaskCompleteCount() == MaxTaskCount;

    public void Initialize(GameData gameData)
    {
        this.gameData = gameData;
        Task1SkipBtn.Clicked += Task1Skip;
        Task2SkipBtn.Clicked += Task2WatchAdv;
        Task3SkipBtn.Clicked += Task3Skip;
        Task1GetRewardBtn.Clicked += Task1Get;
        Task2GetRewardBtn.Clicked += Task2Get;
        Task3GetRewardBtn.Clicked += Task3Get;
        Task4GetRewardBtn.Clicked += Task4Get;
        close.Clicked += Close;

        // Detached when the window goes, even one that was never shown and so never hears of its own destruction.
        ListenUntilDestroyed(RefreshMenu, h => RefreshUIState += h, h => RefreshUIState -= h);
    }

    public void Show() => isFirstShow = true;

    public void Close()
    {
        // Closing within the tip's second takes the tip down too, so it does not depend on the
        // delayed routine.
        tips.Active = false;
        SceneObject.Active = false;
    }

    public void RefreshMenu()
    {
        RefreshText();
        // RefreshBtn draws as well as answers. It joins its lines with | and not ||, so the lines
        // after the first claimable one are redrawn too.
        mainview.taskRedPoint.Active = RefreshBtn();
    }

    protected override void OnEnable() => RefreshMenu();

    private static void ShowProgress(Label label, int value, int goal)
    {
        // Enough for the longest case: two ints of up to 11 characters with their signs, and the
        // slash, make 23.
        Span<char> text = stackalloc char[24];
        text.TryWrite(CultureInfo.InvariantCulture, $"{value}/{goal}", out var length);
        label.SetText(text[..length]);
    }

    /// <returns>Whether the line's reward can be claimed.</returns>
    private static bool ShowButtons(Button skip, Button claim, bool isComplete, FlagKey claimed)
    {
        // An open task shows the skip button, a complete one the claim button, and a claimed one
        // neither.
        skip.SetActive(!isComplete);
        claim.SetActive(isComplete && !claimed.Value);
        // Each claim button needs a child named RedPoint, or this line throws.
        claim.SceneObject.FindChild("RedPoint")!.Active = isComplete;
        return claim.SceneObject.Active;
    }

    private void RefreshText()
    {
        // Wood is capped at its goal here: 13 felled of a goal of 10 would read 10/10.
        ShowProgress(Task1Progress, Math.Min(Wood.Progress, MaxtreeCount), MaxtreeCount);
        ShowProgress(Task2Progress, Video.Progress, MaxAdvCount);
        ShowProgress(Task3Progress, Coins.Progress, MaxCoinCount);
        ShowProgress(Task4Progress, GetTaskCompleteCount(), MaxTaskCount);
    }

    /// <returns>Whether any reward can be claimed.</returns>
    private bool RefreshBtn() =>
        ShowButtons(Task1SkipBtn, Task1GetRewardBtn, Wood.IsComplete, Wood.Claimed)
        | ShowButtons(Task2SkipBtn, Task2GetRewardBtn, Video.IsComplete, Video.Claimed)
        | ShowButtons(Task3SkipBtn, Task3GetRewardBtn, Coins.IsComplete, Coins.Claimed)
        | ShowButtons(Task4SkipBtn, Task4GetRewardBtn, AllComplete, AllClaimed);

    private void Task1Skip() => SkipForVideo(TaskTreeSkipComplete);

    private void Task2WatchAdv() => SkipForVideo(TaskAdvSkipComplete);

    private void Task3Skip() => SkipForVideo(TaskCoinSkipComplete);

    private void Task1Get() => Claim(Wood.IsComplete, Wood.Claimed, "Task1");

    private void Task2Get() => Claim(Video.IsComplete, Video.Claimed, "TaskVideo");

    private void Task3Get() => Claim(Coins.IsComplete, Coins.Claimed, report: null);

    private void Task4Get() => Claim(AllComplete, AllClaimed, "Task4");

    private void SkipForVideo(Action complete)
    {
        // Sent at the click, before the video, so it also counts videos that are not watched to
        // the end.
        SendMessages.Instance?.SendMsg("skipTaskGetRewardAd", "");
        this.RewardAfterVideo(() =>
        {
            // Completed before the redraw, so that the skip button gives way to the claim button
            // at once.
            complete();
            RefreshMenu();
        });
    }

    private void Claim(bool isComplete, FlagKey claimed, string? report)
    {
        // The state is tested again at the click, so a second click on a line already claimed pays
        // nothing.
        if (!isComplete || claimed.Value)
            return;

        // The money task passes null and sends no message.
        if (report is not null)
            SendMessages.Instance?.SendMsg(report, "");
        gameData.AddBonusSeeds(1);
        // Set before RefreshMenu, which reads the flag to hide the claim button and update the red
        // point.
        claimed.Value = true;
        RefreshMenu();

        tips.Active = true;
        // Restarts the tip's second. With claims at 0 and 0.6 seconds the tip goes at 1.6; the
        // first routine would have hidden it at 1.
        hidingTips?.Stop();
        hidingTips = StartRoutine(RoutineUtils.Delay(TipSeconds, () => tips.Active = false));
    }
}
