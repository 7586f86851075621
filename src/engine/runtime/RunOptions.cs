/*
 * A Runtime takes its clock and random seed from here when constructed, but comes back for the log
 * and preferences throughout the run.
 */
namespace Grovara.Engine;

/// <summary>Everything that a run gets from the world outside.</summary>
public sealed record RunOptions
{
    public required TimeProvider Clock { get; init; }
    public required PreferenceStore Preferences { get; init; }
    public required LogSink Log { get; init; }
    public Platform Platform { get; init; } = new();
    public int Seed { get; init; }
    public string Version { get; init; } = "1.0.0";
    public Vector2Int ScreenSize { get; init; } = new(540, 960);
}
