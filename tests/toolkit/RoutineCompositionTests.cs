/*
 * Checks how routines combine: chains of steps, groups that take turns, endless cycles and a
 * material blend. A ManualRun supplies the frames, so a test decides how much time passes. Steps
 * made by Mark append their text to the shared trace, and the assertions read order and repetition
 * from that string. Starting a routine already runs it up to its first wait, before a frame is
 * played.
 */
namespace Grovara.Tests;

public sealed class RoutineCompositionTests : IDisposable
{
    private readonly ManualRun run = new();
    private string trace = "";

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_chain_runs_its_steps_in_order_starts_over_and_can_be_waited_for()
    {
        var chain = new ChainRoutine { Mark("A"), () => new WaitSeconds(1), () => (IEnumerator?)null, Mark("B") };
        chain.Start();
        RoutineUtils.Delay(chain, Mark("!")).Start();
        run.Play(0.5);
        // Restarting at 0.5 seconds repeats A and moves B from 1.0 to about 1.5, between the
        // checks at 1.4 and 1.6. The Delay that was already waiting must follow the restarted
        // chain, so its mark comes after B.
        chain.Start();

        run.Play(0.9);
        Assert.Equal("AA", trace);
        run.Play(0.2);
        Assert.Equal("AAB!", trace);
        Assert.False(chain.IsRunning);
    }

    [Fact]
    public void A_loop_that_never_waits_takes_one_round_a_frame()
    {
        using var chain = new ChainRoutine { Mark("c") };
        using var multiple = new MultipleIEnumerator { () => RoutineUtils.Delay(0, Mark("m")) };
        using var empty = new ChainRoutine();
        chain.StartLooped();
        multiple.StartRoutines(loop: true);
        empty.StartLooped();

        run.Frames(2);

        // One round runs inside the start and one in each of the two frames. The empty looped
        // chain must neither hang nor add anything.
        Assert.Equal("cmcmcm", trace);
    }

    [Fact]
    public void A_chain_is_over_when_it_is_empty_stops_itself_or_loses_its_host()
    {
        var host = new SceneObject("Host");
        var (empty, quitter) = (new ChainRoutine(), new ChainRoutine());
        var hosted = new ChainRoutine(host.Transform) { () => new WaitSeconds(9) };
        // The stop is the first step, so it has to cancel both the step after it and the next
        // round of the loop.
        quitter.Add(quitter.StopRoutine);
        quitter.Add(Mark("too late"));

        empty.Start();
        quitter.StartLooped();
        hosted.StartLooped();
        host.Destroy();
        run.Frames(3);

        Assert.All([empty, quitter, hosted], chain => Assert.False(chain.IsRunning));
        Assert.Empty(trace);
    }

    [Fact]
    public void Multiple_routines_take_turns_and_stop_together()
    {
        var multiple = new MultipleRoutine { () => RoutineUtils.Delay(1, Mark("A")), () => RoutineUtils.Delay(1, Mark("B")) };
        multiple.StartRoutines(loop: false);
        run.Play(1.5);
        Assert.Equal(("A", true), (trace, multiple.IsRunning));
        run.Play(1);
        Assert.Equal(("AB", false), (trace, multiple.IsRunning));

        // The loop adds A, B and A after 1, 2 and 3 seconds, turning AB into ABABA. The three
        // seconds after the stop must add nothing.
        multiple.StartRoutines(loop: true);
        run.Play(3.5);
        multiple.StopAllRoutines();
        run.Play(3);
        Assert.Equal(("ABABA", true), (trace, multiple.IsRunning));
    }

    [Fact]
    public void A_cycled_sequence_starts_again_at_its_end()
    {
        var letters = new[] { "a", "b" }.GetEnumerator();
        // The counter bounds the loop, because a cycled enumerator with elements does not run out.
        for (var i = 0; i < 5 && letters.MoveNextCycled(); i++)
            trace += letters.Current;

        Assert.Equal("ababa", trace);
    }

    [Fact]
    public void A_material_blend_compounds_and_leaves_the_shared_material_alone()
    {
        var shared = new Material(Color.Black);
        var model = Stage.Put(Stage.Cube, Vector3.Zero, shared);
        run.Frame(0.25);

        model.MaterialLerp(1, Curve.Linear, new Material(Color.White)).Start();
        run.Frame(0.25);

        // Each step blends from the colour reached so far: 0 moves a quarter of the way to 0.25,
        // then half of the remaining 0.75 gives 0.625. Blending from the starting colour would
        // give 0.5.
        Assert.Equal(0.625f, model.Material.Color.R, 3);
        Assert.Equal(Color.Black, shared.Color);
    }

    private Action Mark(string text) => () => trace += text;
}
