/*
 * Checks, call by call, what a ShadowSchedule plans from the current set of kept casters and the
 * set that the kept map was drawn for. A schedule remembers earlier calls, so their order matters
 * and each test makes its own. The tests play the renderer's part: they pass null while there is
 * no kept map, and the new set's number once a plan has asked for its map.
 */
using Grovara.Desktop;

namespace Grovara.Tests;

public sealed class ShadowScheduleTests
{
    private static readonly ShadowPlan Afresh = new(DrawsMap: true, StartsFromKept: false, DrawsKeptMap: false);
    private static readonly ShadowPlan AfreshAndKept = Afresh with { DrawsKeptMap = true };
    private static readonly ShadowPlan FromKept = new(DrawsMap: true, StartsFromKept: true, DrawsKeptMap: false);

    [Fact]
    public void Every_frame_draws_its_map_and_a_new_set_is_kept_at_once_then_copied()
    {
        var schedule = new ShadowSchedule();

        Assert.Equal(AfreshAndKept, schedule.Plan(true, keptSet: 1, keptMapSet: null));
        Assert.Equal(FromKept, schedule.Plan(true, keptSet: 1, keptMapSet: 1));
        Assert.Equal(FromKept, schedule.Plan(true, keptSet: 1, keptMapSet: 1));

        // The kept map of the old set is no use to a new one.
        Assert.Equal(AfreshAndKept, schedule.Plan(true, keptSet: 2, keptMapSet: 1));
        Assert.Equal(FromKept, schedule.Plan(true, keptSet: 2, keptMapSet: 2));
    }

    // Kept maps drawn for sets that are gone by the next frame would be drawn in vain.
    [Fact]
    public void Sets_that_follow_each_other_frame_by_frame_are_kept_once_one_holds()
    {
        var schedule = new ShadowSchedule();
        schedule.Plan(true, keptSet: 1, keptMapSet: null);

        // Set 1 was planned for only one frame, so set 2 has to hold first; in the test above set
        // 1 had held, and set 2 was kept at once.
        Assert.Equal(Afresh, schedule.Plan(true, keptSet: 2, keptMapSet: 1));
        Assert.Equal(Afresh, schedule.Plan(true, keptSet: 3, keptMapSet: 1));
        Assert.Equal(AfreshAndKept, schedule.Plan(true, keptSet: 3, keptMapSet: 1));
        Assert.Equal(FromKept, schedule.Plan(true, keptSet: 3, keptMapSet: 3));
    }

    [Fact]
    public void Without_shadows_nothing_is_drawn()
    {
        var schedule = new ShadowSchedule();
        schedule.Plan(true, keptSet: 1, keptMapSet: null);

        // The default plan has all three flags false.
        Assert.Equal(default, schedule.Plan(false, keptSet: 1, keptMapSet: null));
        Assert.Equal(AfreshAndKept, schedule.Plan(true, keptSet: 1, keptMapSet: null));
    }
}
