namespace Grovara.Engine;

/// <summary>Holds waiting routines, in one queue for each point of the frame at which they can resume.</summary>
internal sealed class RoutineScheduler
{
    private readonly Queue<Routine> afterPhysicsStep = [];
    private readonly Queue<Routine> inFrame = [];
    private readonly Queue<Routine> atEndOfFrame = [];

    public void Enqueue(Routine routine, Wait? wait) =>
        (wait == Wait.PhysicsStep ? afterPhysicsStep : wait == Wait.EndOfFrame ? atEndOfFrame : inFrame).Enqueue(routine);

    public void ResumeAfterPhysicsStep() => Resume(afterPhysicsStep);

    public void ResumeInFrame() => Resume(inFrame);

    public void ResumeAtEndOfFrame() => Resume(atEndOfFrame);

    // Those that join the queue meanwhile have their turn the next time round.
    private static void Resume(Queue<Routine> queue)
    {
        var clock = Runtime.Current.Clock;
        for (var waiting = queue.Count; waiting > 0; waiting--)
        {
            if (queue.Dequeue() is { IsRunning: true } routine)
                routine.Resume(clock);
        }
    }
}
