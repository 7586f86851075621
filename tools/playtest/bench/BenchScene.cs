namespace Grovara.Playtest;

/// <summary>A situation to measure, and what its frames may cost.</summary>
/// <param name="Start">Brings a game into the situation.</param>
/// <param name="BeforeFrame">Keeps it there; not measured.</param>
internal sealed record BenchScene(string Name, Func<Playthrough> Start, Action<Playthrough> BeforeFrame)
{
    public double MostMedianMilliseconds { get; init; } = 0.5;
    public double MostWindowRatio { get; init; } = 1.15;

    /// <summary>A whole frame in a 540 by 960 window, on a software renderer: 75 frames a second.</summary>
    public double MostWindowMilliseconds { get; init; } = 1000 / 75.0;
    public double MostMedianBytes { get; init; } = double.PositiveInfinity;
}
