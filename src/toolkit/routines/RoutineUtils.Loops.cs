namespace Utilities;

// A loop takes its first turn inside the start call. Without a wait it turns every frame; without a test, until it is stopped.
public static partial class RoutineUtils
{
    public static IEnumerator LoopExecute(Action execute, Wait? yieldInstruction = null) =>
        LoopExecute(execute, yieldInstruction, static () => false);

    /// <summary>Tests after executing, so <paramref name="execute"/> runs at least once.</summary>
    public static IEnumerator LoopExecute(Action execute, Func<bool> stopFunc)
    {
        for (execute(); !stopFunc(); execute())
            yield return null;
    }

    public static IEnumerator LoopExecute(Action execute, float time, float startDelay = 0)
    {
        if (startDelay > 0)
            yield return new WaitSeconds(startDelay);

        var interval = new WaitSeconds(time);
        while (true)
        {
            execute();
            yield return interval;
        }
    }

    /// <summary>The interval is read afresh for every turn.</summary>
    public static IEnumerator LoopExecute(Action execute, Reference<float> time)
    {
        while (true)
        {
            execute();
            yield return new WaitSeconds(time.Value);
        }
    }

    /// <summary>Tests before executing, so <paramref name="execute"/> may never run.</summary>
    public static IEnumerator LoopExecute(Action execute, float time, Func<bool> stopFunc, Action? postExecute = null) =>
        LoopExecute(execute, new WaitSeconds(time), stopFunc, postExecute);

    /// <summary>Tests before executing, so <paramref name="execute"/> may never run.</summary>
    public static IEnumerator LoopExecute(Action execute, Wait? yieldInstruction, Func<bool> stopFunc, Action? postExecute = null)
    {
        while (!stopFunc())
        {
            execute();
            yield return yieldInstruction;
        }

        postExecute?.Invoke();
    }

    /// <summary>Only waits for the test, which it repeats after every wait.</summary>
    public static IEnumerator LoopExecute(Wait? yieldInstruction, Func<bool> stopFunc, Action? postExecute) =>
        LoopExecute(static () => { }, yieldInstruction, stopFunc, postExecute);

    /// <summary>Only waits for the test, which it repeats every frame.</summary>
    public static IEnumerator LoopExecute(Func<bool> stopFunc, Action? postExecute) =>
        LoopExecute(yieldInstruction: null, stopFunc, postExecute);
}
