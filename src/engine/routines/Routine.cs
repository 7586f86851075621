namespace Grovara.Engine;

/// <summary>The handle of a started routine. Yield it to wait for the routine's end.</summary>
public sealed class Routine : WaitCondition
{
    // A wait of 0.1 s, as a float, must be over after frames that add up to exactly 0.1 s.
    private const double TimeSlack = 1e-6;

    private readonly RoutineScheduler scheduler;
    private IEnumerator? body;
    private Stack<IEnumerator>? callers;
    private WaitCondition? condition;
    private long dueFrame;
    private double dueTime;

    internal Routine(RoutineScheduler scheduler, Component host, IEnumerator body)
    {
        this.scheduler = scheduler;
        this.body = body;
        Host = host;
    }

    public bool IsRunning => body is not null;

    public override bool KeepWaiting => IsRunning;

    internal Component Host { get; }

    /// <summary>Harmless for a routine that has ended, and allowed from inside the routine.</summary>
    public void Stop()
    {
        if (body is null)
            return;

        (body, callers, condition) = (null, null, null);
        Host.Forget(this);
    }

    /// <summary>Runs the next step if the wait is over, and queues the routine again unless it has ended.</summary>
    internal void Resume(FrameClock clock)
    {
        try
        {
            if (clock.Frame < dueFrame || clock.GameTime < dueTime || condition is { KeepWaiting: true })
                scheduler.Enqueue(this, null);
            else
                Step(clock);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void Step(FrameClock clock)
    {
        while (body is { } current)
        {
            var hasYielded = current.MoveNext();
            if (!IsRunning)
                return;

            if (!hasYielded)
            {
                if (callers is not { Count: > 0 })
                    Stop();
                else
                    body = callers.Pop();
            }
            else if (current.Current is IEnumerator nested)
            {
                (callers ??= []).Push(current);
                body = nested;
            }
            else
            {
                Begin((Wait?)current.Current, clock);
                return;
            }
        }
    }

    private void Begin(Wait? wait, FrameClock clock)
    {
        dueFrame = wait == PhysicsStep || wait == EndOfFrame ? 0 : clock.Frame + 1;
        dueTime = wait is WaitSeconds delay ? clock.GameTime + delay.Seconds - TimeSlack : 0;
        condition = wait as WaitCondition;
        scheduler.Enqueue(this, wait);
    }
}
