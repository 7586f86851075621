/*
 * Pins down the frame in which delays, lerps, loops and frame events call back. The run plays four
 * frames a second, so a frame lasts 0.25 seconds and the expected numbers can be worked out by
 * hand. The constructor plays one frame first, because a lerp takes its first step inside
 * StartRoutine and uses the length of the latest frame. Callbacks mostly go to Count, and the
 * tests compare the shared calls counter or let FramesUntilCalled turn it into a number of frames.
 */
using static Utilities.RoutineUtils;

namespace Grovara.Tests;

public sealed class RoutineUtilsTests : IDisposable
{
    private readonly ManualRun run = new() { FramesPerSecond = 4 };
    private int calls;

    public RoutineUtilsTests() => run.Frame();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_routine_of_no_time_ends_inside_its_start_and_still_gives_a_handle()
    {
        // The last loop must test its stop condition before its action, so the action that fails
        // the test is not reached and Count runs as the end callback. The zero-length lerp still
        // has to deliver its end value of 1.
        IEnumerator[] routines =
        [
            Delay(0, Count), Delay(-1, Count), Delay(0, Count, new Reference<float>(1)), FixedlyUpdatedDelay(0, Count),
            WaitForFrames(Count, 0), LerpFloat01(0, value => Assert.Equal(1, value), Count),
            LoopExecute(Count, () => true), LoopExecute(() => Assert.Fail("Tested too late."), 1, () => true, Count),
        ];

        Assert.All(routines, routine => Assert.False(StartRoutine(routine).IsRunning));
        Assert.Equal(routines.Length, calls);
    }

    [Fact]
    public void Delays_end_in_the_frame_that_they_name()
    {
        Assert.Equal(2, FramesUntilCalled(Delay(0.5f, Count)));
        Assert.Equal(3, FramesUntilCalled(WaitForFrames(Count, 3)));
        Assert.Equal(1, FramesUntilCalled(ExecuteAfter(Count)));
        Assert.Equal(2, FramesUntilCalled(LoopExecute(Count, 10, startDelay: 0.5f)));
        // The predicate cuts a five-second delay short, as soon as the waited time has passed 0.3
        // seconds.
        Assert.Equal(1, FramesUntilCalled(Delay(5, new Reference<float>(1), Count, waited => waited >= 0.3f)));
        Assert.Equal(4, FramesUntilCalled(FixedlyUpdatedDelay(1.1f, Count)));
    }

    [Fact]
    public void A_lerp_begins_at_once_and_calls_back_a_frame_after_its_end_value()
    {
        List<float> values = [];

        Assert.Equal(4, FramesUntilCalled(LerpFloat01(1, values.Add, Count)));
        // The first value arrives inside the start and the other three in frames 1 to 3, which
        // leaves the callback for frame 4.
        Assert.Equal([0.25f, 0.5f, 0.75f, 1], values);

        values.Clear();
        // The curve yields 0, 1, 2 and 3 at the four steps. Results above 1 are held at the end
        // value, hence 20 three times instead of 30 and 40.
        FramesUntilCalled(LerpFloat(10, 20, 1, Curve.Lines((0, -1), (1, 3)), values.Add, Count));
        Assert.Equal([10, 20, 20, 20], values);
    }

    [Fact]
    public void A_reference_is_read_afresh_while_its_routine_runs()
    {
        var speed = new Reference<float>(0);
        StartRoutine(Delay(1, Count, speed));
        run.Play(5);
        Assert.Equal(0, calls);

        // At a speed of 0 the delay makes no progress. This lerp writes 4 into the same reference,
        // and the waiting delay picks it up and ends within two frames.
        StartRoutine(LerpFloat(speed, 4, 0.25f));
        run.Frames(2);
        Assert.Equal((1, 4f), (calls, speed.Value));

        var interval = new Reference<float>(1);
        StartRoutine(LoopExecute(Count, interval));
        interval.Value = 0.25f;
        run.Play(2);
        // The 1 is the earlier delay. The loop calls at once, finishes the one-second wait it had
        // already begun, then uses the new interval: calls fall at 0, 1, 1.25, 1.5, 1.75 and 2
        // seconds.
        Assert.Equal(1 + 6, calls);
    }

    [Fact]
    public void A_shared_routine_outlives_the_scene_until_it_is_stopped()
    {
        var loop = StartRoutine(LoopExecute(Count, 0.5f));
        loop.Callback(() => calls += 100);
        run.Runtime.LoadScene("Next", () => { });
        run.Play(1);
        // Calls fall at 0, 0.5 and 1 second, although a scene was loaded in between.
        Assert.Equal(3, calls);

        Stop(loop);
        // Stopping again, or stopping null, must do nothing: the callback adds its 100 once,
        // giving 103.
        Stop(loop);
        Stop(null);
        run.Play(1);
        Assert.Equal(103, calls);
    }

    [Fact]
    public void Frame_events_reach_the_subscribers_of_the_current_scene_only()
    {
        List<bool> pauses = [];
        FrameEvents.EveryFrame += Count;
        FrameEvents.AfterFrame += Count;
        FrameEvents.PauseChanged += pauses.Add;
        run.Frames(2);
        run.Minimize(TimeSpan.FromSeconds(1));
        Assert.Equal(4, calls);
        Assert.Equal([true, false], pauses);

        run.Runtime.LoadScene("Next", () => { });
        // Unsubscribing after the load, when the old subscribers are already gone, must not put an
        // object into the new scene.
        FrameEvents.EveryFrame -= Count;
        Assert.Equal(0, Scene.ObjectCount);

        FrameEvents.EveryPhysicsStep += Count;
        run.Play(2);
        // Two seconds hold about 100 physics steps, with one step of slack either way. The 4 stays
        // from before, so handlers of the old scene added nothing.
        Assert.InRange(calls, 4 + 99, 4 + 101);
    }

    [Fact]
    public void A_frame_handler_that_throws_costs_the_later_ones_neither_their_frame_nor_their_pause()
    {
        run.ExpectError("broken handler");
        FrameEvents.EveryFrame += () => throw new InvalidOperationException("broken handler");
        FrameEvents.PauseChanged += _ => throw new InvalidOperationException("broken handler");
        // Count is subscribed after the throwing handlers, so it would be missed if an exception
        // ended the round. One frame and one pause give 2.
        FrameEvents.EveryFrame += Count;
        FrameEvents.PauseChanged += _ => Count();

        run.Frame();
        run.Runtime.Pause();
        Assert.Equal(2, calls);
    }

    [Fact]
    public void A_memorizer_forgets_each_copy_in_its_own_time_and_everything_when_disposed()
    {
        var memory = new TemporalMemorizer<int>();
        memory.Memorize(5, 2);
        memory.Memorize(5, 4);
        memory.Memorize(6, 0);
        Assert.Equal([5, 5], memory);
        run.Play(2);
        Assert.Equal([5], memory);

        memory.Dispose();
        Assert.Empty(memory);
        // The copy due at 4 seconds was dropped by Dispose. Playing on to 5 seconds shows that its
        // old timer does not remove this new 5, and that the memorizer still works after disposal.
        memory.Memorize(5, 10);
        run.Play(3);
        Assert.Equal([5], memory);
    }

    private void Count() => calls++;

    /// <summary>
    /// Starts the routine and plays frames until Count has run, for at most ten seconds. The handle
    /// is stopped afterwards, so that a looping routine cannot add calls to the next measurement.
    /// </summary>
    private int FramesUntilCalled(IEnumerator routine)
    {
        var (callsBefore, firstFrame) = (calls, Time.Frame);
        var handle = StartRoutine(routine);
        run.WaitUntil(() => calls > callsBefore, seconds: 10);
        Stop(handle);
        return (int)(Time.Frame - firstFrame);
    }
}
