namespace Grovara.Content;

/// <summary>The soft echo of a clearing: a few delay lines that lose their treble on every round.</summary>
internal static class Reverb
{
    private const float Dullness = 0.45f;

    /// <summary>In samples; primes, so that the echoes never fall together.</summary>
    private static readonly int[] Delays = [1193, 1427, 1667, 1931, 2251, 2609];

    /// <summary>Adds the echo to the samples. A loop is run through twice, so that its start holds the echo of its end.</summary>
    public static void Apply(float[] samples, float level, float seconds, bool loops)
    {
        float[] dry = [.. samples];
        foreach (var delay in Delays)
        {
            var line = new float[delay];
            var feedback = MathF.Pow(0.001f, delay / (seconds * AudioClip.SampleRate));
            var (dulled, unheard) = (0f, loops ? dry.Length : 0);
            for (var i = 0; i < unheard + dry.Length; i++)
            {
                dulled = float.Lerp(line[i % delay], dulled, Dullness);
                line[i % delay] = dry[i % dry.Length] + dulled * feedback;
                if (i >= unheard)
                    samples[i - unheard] += dulled * level / Delays.Length;
            }
        }
    }
}
