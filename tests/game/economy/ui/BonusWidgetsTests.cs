/*
 * Covers the bars that count down timed bonuses and the pouch that holds tree seeds. The bar tests
 * start bonuses by a pickup or by activating the bonus data directly, then compare width, text and
 * position with that data. The pouch tests follow the seed count and its two buttons through
 * videos, planting and restarts. Each test has its own playthrough, and SecondsOn turns a bar's
 * text back into seconds.
 */
namespace Grovara.Tests;

public sealed class BonusWidgetsTests : IDisposable
{
    /// <summary>
    /// At 20 frames per second a frame lasts 0.05 s, which keeps long stretches of play cheap but
    /// makes timings coarser.
    /// </summary>
    private readonly Playthrough game = new(Saves.PastTheHints()) { FramesPerSecond = 20 };

    private IReadOnlyList<BonusProgressBar> Bars => game.Hud.bonusBars.ActiveBars;
    private BonusSeedUI Pouch => game.Hud.bonusSeedUI;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(CollectableType.AttackSpeedBonus, "Speed")]
    [InlineData(CollectableType.DamageBonus, "Damage")]
    [InlineData(CollectableType.RainBonus, "Rain")]
    [InlineData(CollectableType.RangeBonus, "Reach")]
    public void A_bar_follows_its_bonus_through_a_second_pickup_and_a_restart(CollectableType type, string title)
    {
        game.PickUpBonus(type);
        // Right after the pickup the bonus has its whole duration left, so this width serves as
        // 100 % for the later comparisons.
        var fullWidth = Assert.Single(Bars).maskTransform.Width;
        game.Play(10);
        game.PickUpBonus(type);
        game.Play(2.5);
        AssertInStep();

        game.Restart(away: TimeSpan.FromHours(1));
        AssertInStep();

        void AssertInStep()
        {
            // Bar and bonus are looked up on each call, so nothing from before the restart is
            // compared.
            var (bar, bonus) = (Assert.Single(Bars), game.Data.BonusData.TryGetBonusData(type)!);
            Assert.Equal(bonus.CurrentDuration / bonus.InitialDuration, bar.maskTransform.Width / fullWidth, tolerance: 0.02);
            // The text shows whole seconds and can differ from the exact duration by up to one;
            // 1.2 leaves a little room beyond that.
            Assert.Equal(bonus.CurrentDuration, SecondsOn(bar), tolerance: 1.2);
            Assert.StartsWith(title, bar.timerText.Text, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Bars_close_ranks_when_one_runs_out_and_a_video_lengthens_a_bar()
    {
        game.Data.BonusData.TryGetBonusData<BonusDataInternal>(CollectableType.DamageBonus)!.Activate(2, 2, multiplier: 2);
        game.Data.BonusData.TryGetBonusData<BonusDataInternal>(CollectableType.RangeBonus)!.Activate(30, 30, multiplier: 1.2f);
        var (first, second) = (Bars[0], Bars[1]);
        var topSlot = first.Transform.LocalPosition;
        Assert.True(second.Transform.LocalPosition.Y < topSlot.Y);

        // The damage bonus ends after 2 s, which leaves 0.6 s for its bar to go and for the second
        // one to reach the top slot.
        game.Play(2.6);
        Assert.Equal((false, topSlot), (first.SceneObject.Active, second.Transform.LocalPosition));

        game.Press(second.addTimeButton);
        game.AnswerVideo(watched: true);
        // The expected 210 s is built on the full 30 s, not on the roughly 27 s left after the
        // wait.
        Assert.Equal(30 + 180, SecondsOn(second), tolerance: 1.2);
    }

    /// <summary>
    /// Frame by frame, a bar that has run out fades where it stands, and no other bar passes over or under it: the bars that
    /// close ranks slid through it, and it showed as a ghost between them and the coins above. One taken again while it fades
    /// comes back at the end of the column.
    /// </summary>
    [Fact]
    public void A_bar_that_runs_out_fades_clear_of_the_bars_that_close_ranks()
    {
        var column = game.Hud.bonusBars;
        var shown = new List<(BonusProgressBar Bar, Rect Area)>();
        var crossings = new List<string>();
        game.FrameEnded += () =>
        {
            shown.Clear();
            // A bar counts as drawn while at least one shown graphic belongs to it, so a fading
            // bar is included even after it has left the active list.
            var drawn = Canvas.ShownGraphics().Select(part => part.SceneObject.FindAbove<BonusProgressBar>()).ToHashSet();
            shown.AddRange(column.SceneObject.FindAll<BonusProgressBar>().Where(drawn.Contains)
                .Select(bar => (bar, bar.Require<UIRect>().ScreenArea)));
            // A bar that is drawn but no longer active is on its way out. An overlap with another
            // drawn bar is kept as text with both names and the time, so a failure tells where and
            // when it happened.
            crossings.AddRange(shown.Where(leaving => !Bars.Contains(leaving.Bar))
                .SelectMany(leaving => shown.Where(other => other.Bar != leaving.Bar && other.Area.Overlaps(leaving.Area))
                    .Select(other => $"{other.Bar.SceneObject.Name} over {leaving.Bar.SceneObject.Name} at {Time.Now:0.00} s")));
        };

        // Reach stands first and is drawn over the damage bar below it, which runs out next, while the speed bar rises.
        Start(CollectableType.RangeBonus, 2);
        Start(CollectableType.DamageBonus, 3);
        Start(CollectableType.AttackSpeedBonus, 30);
        game.Play(2.1);
        // At 2.1 s the range bonus has been over for 0.1 s, so its bar alone must be fading.
        Assert.Equal(column.rangeBar.Name, Assert.Single(shown, standing => !Bars.Contains(standing.Bar)).Bar.Name);
        Start(CollectableType.RangeBonus, 20);
        // The damage bonus ends at 3 s, so by 4.1 s only speed and the restarted range bonus are
        // left.
        game.Play(2);

        Assert.Empty(crossings);
        Assert.Equal([column.speedBar.Name, column.rangeBar.Name], Bars.Select(bar => bar.Name));
        // Slots are evenly spaced from the start position: speed at index 0 stands on it, range at
        // index 1 one offset further.
        Assert.Equal(Bars.Select(bar => bar.Transform.LocalPosition), Bars.Index()
            .Select(slot => column.startPosition.LocalPosition + slot.Index * column.offsets));

        void Start(CollectableType type, float seconds) =>
            game.Data.BonusData.TryGetBonusData<BonusDataInternal>(type)!.Activate(seconds, seconds, multiplier: 2);
    }

    [Fact]
    public void A_bar_counts_its_seconds_up_to_the_last_and_is_gone_without_reading_0_00()
    {
        game.Data.BonusData.TryGetBonusData<BonusDataInternal>(CollectableType.DamageBonus)!.Activate(2, 2, multiplier: 2);
        var bar = Assert.Single(Bars);
        var shown = new List<string>();
        game.FrameEnded += () => shown.Add(bar.SceneObject.Active ? bar.timerText.Text : "hidden");

        game.Play(2.5);

        // Distinct reduces the frames to the different texts seen, so even a single frame reading
        // 0:00 would add a fourth entry.
        Assert.Equal(["Damage 0:02", "Damage 0:01", "hidden"], shown.Distinct());
    }

    [Fact]
    public void A_bar_that_runs_out_during_its_video_comes_back_with_the_time()
    {
        game.Data.BonusData.TryGetBonusData<BonusDataInternal>(CollectableType.DamageBonus)!.Activate(2, 2, multiplier: 2);
        game.Play(0.5);
        game.Press(Bars[0].addTimeButton);
        game.AnswerVideo(watched: true);
        game.Play(0.3);

        Assert.True(Assert.Single(Bars).SceneObject.Active);
        // Only 1.5 s were left when the video was called up, yet the bar must return reading about
        // 182 s.
        Assert.Equal(2 + 180, SecondsOn(Bars[0]), tolerance: 1.2);
    }

    [Fact]
    public void A_video_gives_a_seed_and_the_seed_plants_one_tree()
    {
        game.Manager.foxController.KillFox();
        // The refused video goes first: it must leave the pouch at 0 with the use button hidden,
        // before the watched one brings the seed.
        foreach (var watched in (bool[])[false, true])
        {
            game.Press(Pouch.videoButton);
            game.AnswerVideo(watched);
            Assert.Equal((watched ? 1 : 0, watched), (game.Data.BonusSeeds, Pouch.useButton.SceneObject.Active));
        }

        // No tree may grow in the middle of the clearing: the player is told, keeps the seed, and none grows later.
        game.Press(Pouch.useButton);
        game.WaitUntil(() => Pouch.noRoomNote.IsActiveInScene, seconds: 3);
        game.WaitUntil(() => !Pouch.noRoomNote.IsActiveInScene, seconds: 5);
        Assert.Equal("1", Pouch.amountText.Text);

        game.WalkTo(new Vector2(0, 22));
        // The refused press above must not have been stored up to plant a tree once there is room.
        Assert.Empty(Scene.FindAll<BonusTree>());
        game.Press(Pouch.useButton);
        game.WaitUntil(() => game.Data.BonusSeeds == 0, seconds: 3);
        // The extra second gives a wrongly planted second tree time to appear before the count.
        game.Play(1);
        Assert.Single(Scene.FindAll<BonusTree>());
        Assert.Equal((0, true), (game.Data.BonusSeeds, Pouch.videoButton.SceneObject.Active));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_seed_whose_tree_stood_at_quitting_is_back_in_the_pouch_and_one_felled_is_not(bool felled, bool killed)
    {
        game.Data.BonusSeeds = 2;
        game.WalkTo(new Vector2(0, 22));
        game.Press(Pouch.useButton);
        game.WaitUntil(() => game.Data.BonusSeeds == 1 && Scene.Find<BonusTree>() is not null, seconds: 3);
        var tree = Scene.Find<BonusTree>()!;
        // Strikes until the tree falls; when it is meant to stand, the loop never runs.
        while (felled && !tree.IsFelled)
            game.Strike(tree);
        game.Play(3);

        if (killed)
            game.KillAndRestart();
        else
            game.Restart();
        // Planting takes the count from 2 to 1. A standing tree gives its seed back, making 2,
        // while a felled one has used it up.
        Assert.Equal(felled ? 1 : 2, game.Data.BonusSeeds);
        game.Restart();
        // The second restart shows that the seed is handed back once and not at each start.
        Assert.Equal(felled ? 1 : 2, game.Data.BonusSeeds);
    }

    [Fact]
    public void Without_advertisements_the_pouch_shows_only_while_it_holds_a_seed()
    {
        game.Assets.Services.Ads.ShowAds = false;
        // With no video to offer, an empty pouch has no use and stays hidden until a seed arrives.
        Assert.False(Pouch.SceneObject.Active);

        game.Data.BonusSeeds = 1;
        Assert.True(Pouch.useButton.SceneObject.IsActiveInScene);
    }

    /// <summary>
    /// Takes the last word of the text as minutes and seconds: "Reach 3:30" gives 210.
    /// </summary>
    private static double SecondsOn(BonusProgressBar bar) =>
        TimeSpan.ParseExact(bar.timerText.Text.Split(' ')[^1], @"m\:ss", formatProvider: null).TotalSeconds;
}
