namespace Utilities;

/// <summary>Waits until the state that an animator has just been told to enter has played once.</summary>
public sealed class AnimationOperation(Animator animator) : WaitCondition
{
    private readonly Routine animationWaitRoutine = RoutineUtils.Start(WaitForState(animator));

    public override bool KeepWaiting => animationWaitRoutine.IsRunning;

    private static IEnumerator WaitForState(Animator animator)
    {
        // Animators run after routines, so only the end of the next frame is sure to find the trigger taken.
        yield return null;
        yield return EndOfFrame;
        if (animator.IsAlive)
            yield return RoutineUtils.Delay(animator.StateLength - Time.Delta, postExecute: null);
    }
}
