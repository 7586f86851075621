/*
 * Tests interface parts that follow time or scale: a countdown timer with its saved record, time
 * formatting, a ratio keeper and a frame counter. The constructor builds a clock widget with a
 * dial and digits below it, and adds the timer to the clock last. The tests then play time and
 * read the label, the fill amount and the record in Preferences, which is stored under Timer
 * followed by the id.
 */
using Timer = Utilities.Timer;

namespace Grovara.Tests;

public sealed class ScreenComponentTests : IDisposable
{
    private readonly CanvasRun run = new();
    private readonly Image dial;
    private readonly Label digits;
    private readonly Timer timer;

    public ScreenComponentTests()
    {
        var clock = run.Root.Widget("Clock", Place.At(0, 0, 100, 100));
        dial = clock.Widget("Dial", Place.Fill()).Add(new Image { Fill = ImageFill.Clockwise });
        digits = clock.Widget("Digits", Place.Fill()).Add(new Label());
        // Nothing hands the image or the label to the timer, so it has to find them among its
        // children. They are therefore built before it is added.
        timer = clock.Add(new Timer { id = "Egg" });
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_countdown_shows_its_time_and_its_share_ends_once_and_deletes_its_record()
    {
        var ends = 0;
        Assert.False(digits.SceneObject.Active);
        // Starting the timer drops earlier subscribers. This handler must not run, or ends would
        // be 101; a handler has to be added after StartTimer.
        timer.Elapsed += () => ends += 100;
        timer.StartTimer(seconds: 10, " left", OutputType.All);
        timer.Elapsed += () => ends++;
        timer.SetMultiplier(2);
        // Negative changes are ignored, so the speed stays 2: after 1.25 seconds, 2.5 of the 10
        // are used. The remaining 7.5 read as 00:08 and fill 0.75.
        timer.SetMultiplier(-1);
        timer.IncreaseMultiplier(-3);

        // The record is written at the start with the plain ten seconds; the multiplier does not
        // alter its ElapseDate.
        var start = TimerData.Now;
        Assert.Equal(
            $$"""{"Id":"Egg","StartDate":{{start}},"ElapseDate":{{start + 10_000}},"IsStarted":true}""",
            Preferences.GetString("TimerEgg"));

        run.Play(1.25);
        Assert.Equal("00:08 left", digits.Text);
        Assert.Equal(0.75f, dial.FillAmount, 2);

        run.Play(3.8);
        Assert.Equal((1, 0f, false), (ends, dial.FillAmount, digits.SceneObject.Active));
        Assert.False(Preferences.HasKey("TimerEgg"));
    }

    [Fact]
    public void Each_start_takes_the_unit_that_it_names()
    {
        timer.reversedFill = true;
        timer.StartTimer(milliseconds: 500, OutputType.Seconds);
        run.Play(0.1);
        Assert.Equal(0.4f, timer.CurrentTime, 2);
        // With reversedFill the dial shows the share that has passed, 0.1 of 0.5 seconds, rather
        // than the share that is left.
        Assert.Equal(0.2f, dial.FillAmount, 2);

        // The static form needs no component; it stores a record under the given id, which can be
        // read back.
        Timer.StartTimer(milliseconds: 1500, "Tea");
        var tea = Timer.GetTimerData("Tea");
        Assert.Equal((1500UL, true), (tea.ElapseDate - tea.StartDate, tea.IsStarted));
    }

    [Fact]
    public void A_label_that_is_handed_in_stays_shown_and_is_let_go()
    {
        var banner = run.Root.Widget("Banner", Place.Fill()).Add(new Label());
        timer.StartTimer(seconds: 0.1f, banner, OutputType.Adaptive);
        run.Play(0.2);
        timer.StartTimer(seconds: 30, OutputType.Adaptive);
        run.Frame();

        // The second start names no label, so the banner keeps its last text instead of showing 30
        // seconds, and it is not hidden.
        Assert.Equal(("0s", true), (banner.Text, banner.SceneObject.Active));
    }

    [Theory]
    [InlineData("{rubbish")]
    [InlineData("null")]
    [InlineData("""{"Id":null,"StartDate":-1}""")]
    public void A_damaged_record_is_read_as_a_fresh_one(string stored)
    {
        Preferences.SetString("TimerTea", stored);

        // The fresh record takes its Id from the requested name. In the third case the negative
        // StartDate does not fit the unsigned field.
        Assert.Equal(new TimerData { Id = "Tea" }, Timer.GetTimerData("Tea"));
    }

    [Theory]
    [InlineData(3725.2f, OutputType.All, "01:02:06")]
    [InlineData(3725.2f, OutputType.Adaptive, "1h")]
    [InlineData(3725.2f, OutputType.Seconds, "3726")]
    [InlineData(59, OutputType.All, "00:59")]
    [InlineData(59.5f, OutputType.Adaptive, "1m")]
    public void Times_are_rounded_up_and_written_in_their_form(float seconds, OutputType form, string text) =>
        Assert.Equal(text, new TimeContainer(seconds, form).ToString());

    [Theory]
    [InlineData(2, 1, 2, 4)]
    [InlineData(1, 4, 4, 1)]
    [InlineData(0, 0, 4, 4)]
    public void An_element_keeps_its_proportions_under_a_stretched_ancestor(float x, float y, float width, float height)
    {
        var panel = new SceneObject("Panel") { Transform = { LocalScale = new(x, y, 1) } };
        var icon = panel.Child("Row").Child("Icon").Add(new TransformRatioController { InitialLocalScale = new(4) });

        run.Frame();

        // Scale times ancestor scale is equal on both axes: 2 × 2 and 1 × 4 both make 4. A zero
        // ancestor scale leaves the initial scale, as no ratio can be formed.
        VectorAssert.Near(new Vector3(width, height, 0), icon.Transform.LocalScale);
    }

    [Fact]
    public void The_frame_counter_skips_frames_unless_they_are_slow_and_averages_a_hundred()
    {
        var labels = run.Root.Widget("Counter", Place.Fill()).Add(new FpsCounter()).SceneObject.FindAll<Label>();
        run.FramesPerSecond = 32;

        run.Frames(3);
        Assert.Equal("FPS", labels[0].Text);
        run.Frames(96);
        Assert.Equal(("32", "AVG FPS"), (labels[0].Text, labels[1].Text));
        // This is the hundredth frame, which fills the average. The slow frame after it shows at
        // once as 4, while the average keeps 32.
        run.Frame();
        run.Frame(0.25);
        Assert.Equal(("4", "32"), (labels[0].Text, labels[1].Text));
    }
}
