namespace Grovara.Engine;

/// <summary>Measures the run's real time, pauses included, from the moment it is made.</summary>
public sealed class RunStopwatch
{
    private readonly double start = Time.PreciseReal;
    private double? end;

    public double Seconds => (end ?? Time.PreciseReal) - start;

    public void Stop() => end ??= Time.PreciseReal;
}
