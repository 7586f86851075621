namespace Grovara.Engine;

/// <summary>
/// A mono sound made in code. Its samples are synthesised when it is first heard, so a silent run never pays for them.
/// </summary>
/// <param name="length">Seconds; known without synthesising.</param>
/// <param name="synthesize">Fills the zeroed samples with values in -1..1. It runs on another thread, outside any run.</param>
public sealed class AudioClip(string name, float length, Action<float[]> synthesize)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(() =>
    {
        var buffer = new float[(int)MathF.Round(length * SampleRate)];
        synthesize(buffer);
        return buffer;
    }));

    public string Name => name;
    public float Length => length;

    /// <summary>Waits for the synthesis.</summary>
    public float[] Samples => samples.Value.GetAwaiter().GetResult();

    /// <summary>Starts the synthesis, and gives nothing until it is done.</summary>
    internal float[]? ReadySamples => samples.Value.IsCompletedSuccessfully ? samples.Value.Result : null;
}
