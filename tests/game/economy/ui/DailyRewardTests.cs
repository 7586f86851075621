/*
 * Follows the daily sign-in, the daily tasks and the VIP gift over simulated days. SignIn and
 * FinishTheTasks play one day's round through the real buttons, and a restart with a day away
 * moves the calendar on. Rewards are claimed with DoubleClick, so the amounts checked also show
 * that a second click pays nothing more. Some tests begin from a prepared save to reach odd stored
 * values.
 */
namespace Grovara.Tests;

public sealed class DailyRewardTests
{
    private const int Sickle = 14;

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void Nine_days_of_sign_ins_and_tasks_pay_each_reward_once_and_start_over()
    {
        using var game = Playthrough.PastTheHints();
        (bool Doubled, double Money, int Seeds)[] days =
            [(false, 300, 0), (true, 6000, 0), (false, 0, 2), (true, 0, 8), (false, 0, 6),
             (false, 0, 10), (true, 0, 10), (false, 300, 0), (false, 3000, 0)];

        // Each row holds one day's expected sign-in reward. The cycle is seven days long: day 8
        // pays 300 like day 1, and day 9 pays a plain 3000 where day 2 paid 6000 doubled.
        foreach (var (doubled, money, seeds) in days)
        {
            game.Manager.foxController.KillFox();
            var (moneyBefore, seedsBefore) = (game.Money, game.Data.BonusSeeds);
            SignIn(game, doubled);
            Assert.Equal((money, seeds), (game.Money - moneyBefore, game.Data.BonusSeeds - seedsBefore));

            FinishTheTasks(game);
            // Counted from before the sign-in, so the four seeds from the tasks come on top of
            // that day's own.
            Assert.Equal(seeds + 4, game.Data.BonusSeeds - seedsBefore);

            game.Restart();
            // No day has passed in this restart, so neither the sign-in nor the tasks may be on
            // offer again.
            Assert.False(game.Hud.EverydaySignInUI.Btn_Signin.SceneObject.Active || game.Buttons.taskRedPoint.Active);
            game.Restart(away: Day);
        }

        Assert.True(WeaponData.Instance.IsUnlockWeapon(Sickle));
        // Nine sign-ins fill one week of seven and leave two marks in the next.
        Assert.Equal("True,True,False,False,False,False,False", Preferences.GetString("EverydaySignInData_DaySignCompleteList"));
    }

    [Theory]
    [InlineData(-3, "0", 300, 0)]
    [InlineData(int.MaxValue, "0", 300, 0)]
    [InlineData(6, "0:14", 0, 15)]
    public void The_stored_count_picks_a_row_that_exists(int count, string weapons, double money, int seeds)
    {
        // Counts outside the week, -3 and int.MaxValue, pay the first day's 300. Count 6 is the
        // seventh day, where a player who already owns weapon 14 gets 15 seeds. The unreadable
        // "what" in the list must not stop the sign-in.
        using var game = new Playthrough(Saves.PastTheHints()
            .With("EverydaySignInData_DaySignNum", count)
            .With("EverydaySignInData_DaySignCompleteList", "True,what")
            .With("WeaponUnlockList", weapons));

        SignIn(game, doubled: false);

        Assert.Equal((money, seeds), (game.Money, game.Data.BonusSeeds));
    }

    [Fact]
    public void A_task_is_out_of_reach_until_it_is_done_and_its_mark_survives_a_restart()
    {
        using var game = Playthrough.PastTheHints();
        Open(game, game.Buttons.Btn_Task);
        game.Press(game.Hud.dailyTaskUI.Task3SkipBtn);
        game.AnswerVideo(watched: false);
        Assert.Null(Canvas.ClickPoint(game.Hud.dailyTaskUI.Task3GetRewardBtn));

        game.Data.Money += 7350;
        // The progress text is not capped at the goal, so 7350 of 5000 is shown in full.
        Assert.Equal("7350/5000", game.Hud.dailyTaskUI.Task3Progress.Text);
        game.Restart();
        Assert.True(game.Buttons.taskRedPoint.Active);
    }

    [Fact]
    public void The_VIP_gift_is_offered_at_each_start_until_it_is_claimed_for_the_day()
    {
        using var game = new Playthrough(Saves.PastTheHints().With("VipMode", 1));
        game.CloseWindows();
        game.Restart();
        game.Play(0.5);
        DoubleClick(game, game.Hud.dailyRewardUI.claimButton);
        Assert.Equal(game.Assets.Economy.Vip.FreeSeedsCount, game.Data.BonusSeeds);
        // Guards the check above: with a configured count of 0 it would pass although nothing was
        // given.
        Assert.InRange(game.Data.BonusSeeds, 1, 20);

        game.Restart();
        Assert.False(game.Hud.dailyRewardUI.IsVisible);
        game.Restart(away: Day);
        Assert.True(game.Hud.dailyRewardUI.IsVisible);
    }

    private static void SignIn(Playthrough game, bool doubled)
    {
        Open(game, game.Buttons.Btn_Singin);
        DoubleClick(game, doubled ? game.Hud.EverydaySignInUI.Btn_VideoSignin : game.Hud.EverydaySignInUI.Btn_Signin);
        if (doubled)
            game.AnswerVideo(watched: true);
        game.CloseWindows();
    }

    private static void FinishTheTasks(Playthrough game)
    {
        var tasks = game.Hud.dailyTaskUI;
        Open(game, game.Buttons.Btn_Task);
        Button[] skips = [tasks.Task1SkipBtn, tasks.Task2SkipBtn, tasks.Task3SkipBtn];
        // The filter is evaluated as the loop goes, so each button's state is read when its turn
        // comes.
        foreach (var skip in skips.Where(skip => skip.SceneObject.Active))
        {
            game.Press(skip);
            game.AnswerVideo(watched: true);
        }

        Assert.True(game.Buttons.taskRedPoint.Active);
        Button[] claims = [tasks.Task1GetRewardBtn, tasks.Task2GetRewardBtn, tasks.Task3GetRewardBtn, tasks.Task4GetRewardBtn];
        foreach (var claim in claims)
            DoubleClick(game, claim);
    }

    private static void Open(Playthrough game, Button button)
    {
        game.Press(button);
        game.Play(0.5);
    }

    private static void DoubleClick(Playthrough game, Button button)
    {
        // The point is taken before the first press, because the button may be gone after it. The
        // button must be reachable, or reading Value throws.
        var point = Canvas.ClickPoint(button)!.Value;
        game.Send(InputEvent.PointerDown(point));
        game.Send(InputEvent.PointerUp(point));
        game.Click(point);
    }
}
