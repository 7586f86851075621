using Grovara.Desktop;

namespace Grovara.Tests;

public sealed class ShadowScheduleTests
{
    private static readonly ShadowPlan Afresh = new(DrawsMap: true, StartsFromKept: false, DrawsKeptMap: false);
    private static readonly ShadowPlan AfreshAndKept = Afresh with { DrawsKeptMap = true };
    private static readonly ShadowPlan FromKept = new(DrawsMap: true, StartsFromKept: true, DrawsKeptMap: false);

    [Fact]
    public void Every_frame_draws_its_map_and_a_set_that_holds_is_kept_once_then_copied()
    {
        var schedule = new ShadowSchedule();

        Assert.Equal(Afresh, schedule.Plan(true, keptSet: 1, keptMapSet: null));
        Assert.Equal(AfreshAndKept, schedule.Plan(true, keptSet: 1, keptMapSet: null));
        Assert.Equal(FromKept, schedule.Plan(true, keptSet: 1, keptMapSet: 1));
        Assert.Equal(FromKept, schedule.Plan(true, keptSet: 1, keptMapSet: 1));

        // A new set is drawn afresh until it has held for a frame; the kept map of the old one is no use to it.
        Assert.Equal(Afresh, schedule.Plan(true, keptSet: 2, keptMapSet: 1));
        Assert.Equal(AfreshAndKept, schedule.Plan(true, keptSet: 2, keptMapSet: 1));
        Assert.Equal(FromKept, schedule.Plan(true, keptSet: 2, keptMapSet: 2));
    }

    [Fact]
    public void Without_shadows_nothing_is_drawn_and_the_set_must_hold_again_after()
    {
        var schedule = new ShadowSchedule();
        schedule.Plan(true, keptSet: 1, keptMapSet: null);

        Assert.Equal(default, schedule.Plan(false, keptSet: 1, keptMapSet: null));
        Assert.Equal(Afresh, schedule.Plan(true, keptSet: 1, keptMapSet: null));
        Assert.Equal(AfreshAndKept, schedule.Plan(true, keptSet: 1, keptMapSet: null));
    }
}
