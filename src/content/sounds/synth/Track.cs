namespace Grovara.Content;

/// <summary>
/// A clip being composed: layers of tone, noise and struck things are laid at a cursor. In a loop, whatever runs
/// past the end comes in again at the start, so there is no seam.
/// </summary>
internal sealed class Track
{
    private const float Rate = AudioClip.SampleRate;
    private const float Peak = 0.85f;
    private const float FadeOutSeconds = 0.03f;
    private const float HighestHertz = 12000;

    private readonly float[] samples;
    private readonly bool loops;
    private readonly SeededRandom random;
    private float cursor;

    private Track(float[] samples, bool loops, int take)
    {
        (this.samples, this.loops, Take) = (samples, loops, take);
        random = new SeededRandom(samples.Length + take);
    }

    /// <summary>Which of a sound's variations this is.</summary>
    public int Take { get; }

    public float Length => samples.Length / Rate;

    /// <summary>Variations of one recipe, which differ in whatever it leaves to chance.</summary>
    public static AudioClip[] Takes(int count, string name, float seconds, Action<Track> compose) =>
        [.. Enumerable.Range(0, count).Select(take => Clip(name, seconds, compose, loops: false, take))];

    public static AudioClip[] Once(string name, float seconds, Action<Track> compose) => Takes(1, name, seconds, compose);

    public static AudioClip[] Loop(string name, float seconds, Action<Track> compose) =>
        [Clip(name, seconds, compose, loops: true, 0)];

    public float Between(float min, float max) => random.Range(min, max);

    public float OneOf(params ReadOnlySpan<float> choices) => choices[random.Next(choices.Length)];

    public Track At(float seconds)
    {
        cursor = seconds;
        return this;
    }

    public Track After(float seconds) => At(cursor + seconds);

    /// <summary>A sine wave; <paramref name="reediness"/>, up to 1, adds overtones.</summary>
    public Track Tone(Glide pitch, Envelope envelope, float level, float reediness = 0)
    {
        var phase = 0f;
        return Lay(envelope, level, share =>
        {
            phase = (phase + MathF.Tau * pitch.At(share) / Rate) % MathF.Tau;
            return MathF.Sin(phase + reediness * MathF.Sin(phase));
        });
    }

    /// <summary>A band of noise: see <see cref="BandNoise"/> for the focus.</summary>
    public Track Noise(Glide centre, float focus, Envelope envelope, float level)
    {
        var band = new BandNoise(focus);
        return Lay(envelope, level, share => band.Next(Between(-1, 1), centre.At(share)));
    }

    public Track Strike(Timbre timbre, float pitch, float ringSeconds, float level)
    {
        foreach (var mode in timbre.Modes.Where(mode => pitch * mode.Ratio < HighestHertz))
            Tone(pitch * mode.Ratio, Envelope.Hit(ringSeconds * mode.Life), level * mode.Level);

        return this;
    }

    /// <summary>Strikes the notes one after another, and leaves the cursor on the last.</summary>
    public Track Melody(Timbre timbre, ReadOnlySpan<float> notes, float step, float ringSeconds, float level)
    {
        for (var i = 0; i < notes.Length; i++)
            After(i == 0 ? 0 : step).Strike(timbre, notes[i], ringSeconds, level);

        return this;
    }

    /// <summary>Lays something at uneven moments of the next seconds, telling it how far through them it is: 0..1.</summary>
    public Track Scatter(int count, float seconds, Action<float> lay)
    {
        var start = cursor;
        for (var i = 0; i < count; i++)
        {
            var share = (i + Between(0, 0.8f)) / count;
            At(start + share * seconds);
            lay(share);
        }

        return At(start);
    }

    /// <summary>Tiny snaps that die away: splinters, dry leaves, snow underfoot.</summary>
    public Track Crackle(int count, float seconds, float centre, float level) => Scatter(count, seconds, share =>
        Noise(centre * Between(0.6f, 1.5f), 2, Envelope.Hit(Between(0.006f, 0.02f), 0.001f),
            level * Between(0.4f, 1) * (1 - 0.8f * share)));

    /// <summary>Noise under the whole loop, which rises in level and pitch with each of its gusts.</summary>
    /// <param name="gustiness">From 0 for a steady hush to 1 for dead calms between the gusts.</param>
    public Track Wind(float centre, float focus, float level, int gusts, float gustiness)
    {
        const int runUp = AudioClip.SampleRate / 2;
        var white = Array.ConvertAll(samples, _ => Between(-1, 1));
        var (band, offset) = (new BandNoise(focus), Between(0, MathF.Tau));

        // The filter first runs over the loop's end, so that it starts in the state it finishes in.
        for (var i = -runUp; i < samples.Length; i++)
        {
            var index = (i + samples.Length) % samples.Length;
            var turn = MathF.Tau * index / samples.Length;
            var (swell, flurry) = (MathF.Sin(gusts * turn + offset), MathF.Sin((2 * gusts + 1) * turn + 2 * offset));
            var gust = gustiness * (0.65f * swell + 0.35f * flurry);
            var sample = band.Next(white[index], centre * (1 + 0.35f * gust));
            if (i >= 0)
                samples[i] += sample * level * (1 + gust);
        }

        return this;
    }

    /// <summary>Gives everything laid so far an echo.</summary>
    public Track Echo(float level, float seconds)
    {
        Reverb.Apply(samples, level, seconds, loops);
        return this;
    }

    private static AudioClip Clip(string name, float seconds, Action<Track> compose, bool loops, int take) =>
        new(name, seconds, samples =>
        {
            var track = new Track(samples, loops, take);
            compose(track);
            track.Master();
        });

    private Track Lay(Envelope envelope, float level, Func<float, float> waveAtShare)
    {
        var (start, count) = ((int)(cursor * Rate), (int)(envelope.Length * Rate));
        for (var i = 0; i < count && (loops || start + i < samples.Length); i++)
            samples[(start + i) % samples.Length] += level * envelope.At(i / Rate) * waveAtShare((float)i / count);

        return this;
    }

    /// <summary>Brings every clip to one peak, so that loudness is set in the catalogue alone.</summary>
    private void Master()
    {
        var gain = Peak / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain * (loops ? 1 : Scalar.SmoothStep((samples.Length - 1 - i) / (FadeOutSeconds * Rate)));
    }
}
