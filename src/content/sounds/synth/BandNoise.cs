namespace Grovara.Content;

/// <summary>
/// Narrows white noise to a band, with two state-variable filters in a row. Any band comes out about equally strong.
/// </summary>
/// <param name="focus">The centre over the width: 0.5 is a broad hush, 10 nearly a whistle.</param>
internal struct BandNoise(float focus)
{
    private Vector2 first;
    private Vector2 second;

    public float Next(float white, float centreHertz)
    {
        var tuning = MathF.Tan(MathF.PI * centreHertz / AudioClip.SampleRate);
        var makeUp = MathF.Sqrt(focus * AudioClip.SampleRate / centreHertz) * 0.5f;
        return makeUp * Filter(Filter(white, tuning, ref first), tuning, ref second);
    }

    private readonly float Filter(float input, float tuning, ref Vector2 state)
    {
        var band = (state.X + tuning * (input - state.Y)) / (1 + tuning * (tuning + 1 / focus));
        var low = state.Y + tuning * band;
        state = 2 * new Vector2(band, low) - state;
        return band / focus;
    }
}
