/*
 * Checks on which frame each kind of routine wait resumes, what ends a routine, and how game time
 * and real time drift apart. Routines are started on one host object and driven by a ManualRun at
 * 100 frames per second, so a wait of 0.05 seconds is 5 frames.
 */
namespace Grovara.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly ManualRun run = new() { FramesPerSecond = 100 };
    private readonly Transform host = new SceneObject("Host").Transform;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Each_kind_of_wait_resumes_in_its_frame()
    {
        List<long> resumed = [];
        IEnumerator Waits()
        {
            resumed.Add(Time.Frame);
            yield return null;
            resumed.Add(Time.Frame);
            yield return Wait.EndOfFrame;
            resumed.Add(Time.Frame);
            yield return new WaitSeconds(0.1f);
            resumed.Add(Time.Frame);
            yield return Wait.PhysicsStep;
            resumed.Add(Time.Frame);
            yield return new WaitUntil(() => Time.Frame >= 20);
            resumed.Add(Time.Frame);
            yield return Sleep(0.05f);
            resumed.Add(Time.Frame);
            yield return host.StartRoutine(Sleep(0.05f));
            resumed.Add(Time.Frame);
        }

        var routine = host.StartRoutine(Waits());
        run.Frames(40);

        // The first entry is 0 because a routine runs up to its first yield inside StartRoutine.
        // The end of frame wait stays in frame 1, 0.1 seconds lead from 1 to 11, and the two
        // sleeps, nested and started apart, take 5 frames each.
        Assert.Equal([0, 1, 1, 11, 12, 20, 25, 30], resumed);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Deactivation_ends_a_routine_for_good_and_an_exception_ends_only_its_own()
    {
        IEnumerator Throws()
        {
            yield return null;
            throw new InvalidOperationException("broken routine");
        }

        run.ExpectError("broken routine");
        var (broken, sound) = (host.StartRoutine(Throws()), host.StartRoutine(Sleep(9)));
        run.Frame();
        Assert.Equal((false, true), (broken.IsRunning, sound.IsRunning));

        host.SceneObject.Active = false;
        host.SceneObject.Active = true;
        Assert.False(sound.IsRunning);
    }

    [Fact]
    public void Game_time_is_capped_and_stands_still_in_a_pause_while_real_time_goes_on()
    {
        run.Frame(5);
        run.Minimize(TimeSpan.FromHours(1));
        run.Frame();

        // The 5 second frame counts only as LongestFrame, and the minimized hour not at all. Real
        // time adds everything up: 5 + 3600 + 0.01.
        Assert.Equal(Time.LongestFrame + 0.01, Time.PreciseNow, 4);
        Assert.Equal(3605.01, Time.PreciseReal, 4);
    }

    private static IEnumerator Sleep(float seconds)
    {
        yield return new WaitSeconds(seconds);
    }
}
