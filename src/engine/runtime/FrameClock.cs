namespace Grovara.Engine;

/// <summary>Cuts the passing of time into frames and physics steps. It counts in ticks, so nothing drifts.</summary>
internal sealed class FrameClock(TimeProvider source)
{
    private static readonly TimeSpan StepLength = TimeSpan.FromMilliseconds((long)MathF.Round(Time.PhysicsStep * 1000));
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(Time.LongestFrame);

    private readonly long start = source.GetTimestamp();
    private TimeSpan lastFrameStart;
    private TimeSpan frameLength;
    private TimeSpan gameTime;
    private TimeSpan notStepped;

    public TimeProvider Source => source;
    public long Frame { get; private set; }
    public float Delta { get; private set; }
    public double GameTime => gameTime.TotalSeconds;
    public double RealTime => Elapsed.TotalSeconds;
    public float StepShare => (float)(notStepped / StepLength);

    private TimeSpan Elapsed => source.GetElapsedTime(start);

    public void BeginFrame()
    {
        var now = Elapsed;
        frameLength = TimeSpan.FromTicks(Math.Clamp((now - lastFrameStart).Ticks, 1, LongestFrame.Ticks));
        lastFrameStart = now;
        gameTime += frameLength;
        notStepped += frameLength;
        Delta = (float)frameLength.TotalSeconds;
        Frame++;
    }

    /// <summary>Begins the next physics step that is due; when none is, hands <see cref="Delta"/> back to the frame.</summary>
    public bool BeginPhysicsStep()
    {
        var isDue = notStepped >= StepLength;
        if (isDue)
            notStepped -= StepLength;
        Delta = isDue ? Time.PhysicsStep : (float)frameLength.TotalSeconds;
        return isDue;
    }

    /// <summary>Keeps the time since the last frame, spent paused or loading, out of game time.</summary>
    public void SkipToNow() => lastFrameStart = Elapsed;
}
