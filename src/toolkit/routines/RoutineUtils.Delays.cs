namespace Utilities;

// A delay of no time runs its action inside the start call.
public static partial class RoutineUtils
{
    /// <summary>For yielding from another routine. Waits a frame even for no time.</summary>
    public static IEnumerator Delay(float time) => ExecuteAfter(new WaitSeconds(time));

    public static IEnumerator Delay(float time, Action? postExecute)
    {
        if (time > 0)
            yield return new WaitSeconds(time);

        postExecute?.Invoke();
    }

    /// <summary>The delay runs at the speed of <paramref name="multiplier"/>, which is read afresh every frame.</summary>
    public static IEnumerator Delay(float time, Action? postExecute, Reference<float> multiplier) =>
        Delay(time, multiplier, postExecute, stopAction: null);

    /// <summary><paramref name="stopAction"/> gets the time waited and may cut the wait short; the action still runs.</summary>
    public static IEnumerator Delay(float time, Reference<float> multiplier, Action? postExecute, Func<float, bool>? stopAction)
    {
        for (var clock = new LerpClock(time); clock.Advance(multiplier);)
        {
            if (stopAction?.Invoke(clock.Elapsed) == true)
                break;

            yield return null;
        }

        postExecute?.Invoke();
    }

    public static IEnumerator Delay(Wait? yieldInstruction, Action? postExecute) => ExecuteAfter(postExecute, yieldInstruction);

    /// <summary>A delay that is counted, and ends, in physics steps.</summary>
    public static IEnumerator FixedlyUpdatedDelay(float delay, Action postExecute)
    {
        for (var clock = new LerpClock(delay); clock.Advance();)
            yield return Wait.PhysicsStep;

        postExecute();
    }

    public static IEnumerator ExecuteAfter(Wait? yieldInstruction) => ExecuteAfter(null, yieldInstruction);

    /// <summary>Without a wait, the action runs in the next frame.</summary>
    public static IEnumerator ExecuteAfter(Action? executeAction, Wait? yieldInstruction = null)
    {
        yield return yieldInstruction;
        executeAction?.Invoke();
    }

    public static IEnumerator WaitForFrames(Action? executeAction, int framesAmount)
    {
        for (var frame = 0; frame < framesAmount; frame++)
            yield return null;

        executeAction?.Invoke();
    }
}
