namespace Grovara.Engine;

/// <summary>
/// Turns voices into stereo samples that neither click nor clip. The game's thread calls <see cref="Update"/>,
/// the sound card's calls <see cref="Mix"/>.
/// </summary>
public sealed class Mixer
{
    private const int MostVoices = 32;
    private const float Ceiling = 0.95f;

    // Shares of the remaining gap, per sample: a gain settles in about 20 ms, the limiter lets go in half a second.
    private const float GainGlide = 0.005f;
    private const float LimiterRelease = 0.0001f;
    private const float Inaudible = 1e-4f;

    private readonly Lock gate = new();
    private readonly List<Channel> channels = [];
    private float limiterGain = 1;

    /// <summary>Voices that are no longer listed fade out. Sorts the list.</summary>
    public void Update(List<Voice> voices)
    {
        voices.Sort(static (a, b) => a.Priority != b.Priority ? a.Priority - b.Priority : b.Id - a.Id);
        lock (gate)
        {
            foreach (var channel in channels)
                channel.IsListed = false;

            var audible = 0;
            foreach (var voice in voices)
            {
                var channel = ChannelOf(voice);
                channel.IsListed = true;
                channel.Voice = channel.HasEnded || ++audible <= MostVoices ? voice : voice with { Gain = Vector2.Zero };
            }
        }
    }

    /// <summary>Fills the frames, each a left and a right sample, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
                channel.AddTo(frames);
            channels.RemoveAll(static channel => channel.IsSpent);
        }

        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * LimiterRelease, Ceiling / peak);
            frame *= limiterGain;
        }
    }

    private Channel ChannelOf(Voice voice)
    {
        foreach (var channel in channels)
        {
            if (channel.Voice.Id == voice.Id)
                return channel;
        }
        channels.Add(new Channel(voice));
        return channels[^1];
    }

    private sealed class Channel(Voice first)
    {
        // A loop starts anywhere in its wave, so it fades in; other clips bring their own attack.
        private Vector2 gain = first.Loops ? Vector2.Zero : first.Gain;
        private double position;

        public Voice Voice { get; set; } = first;
        public bool IsListed { get; set; }
        public bool HasEnded { get; private set; }
        public bool IsSpent => !IsListed && (HasEnded || position == 0 || gain.Length() < Inaudible);

        public void AddTo(Span<Vector2> frames)
        {
            if (HasEnded || Voice.Clip.ReadySamples is not { Length: > 0 } samples)
                return;

            var (target, step, loops) = (IsListed ? Voice.Gain : Vector2.Zero, MathF.Max(Voice.Pitch, 0), Voice.Loops);
            foreach (ref var frame in frames)
            {
                var index = (int)position;
                var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
                gain += (target - gain) * GainGlide;
                frame += gain * float.Lerp(samples[index], next, (float)(position - index));

                position += step;
                if (position < samples.Length)
                    continue;

                position %= samples.Length;
                HasEnded = !loops;
                if (HasEnded)
                    return;
            }

            if (Vector2.Distance(gain, target) < Inaudible)
                gain = target;
        }
    }
}
