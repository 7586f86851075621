/*
 * Loads the game's sounds and checks their raw samples: loudness for each clip, then a seam test
 * for loops and a quiet start and end for the rest.
 */
using Grovara.Content;

namespace Grovara.Tests;

public sealed class SoundsTests
{
    [Fact]
    public void No_clip_clips_or_clicks_and_no_loop_has_a_seam()
    {
        using var run = new ManualRun();
        var clips = new Sounds().All.SelectMany(sound => sound.AudioClips, (sound, clip) => (sound.Loop, Clip: clip)).ToList();

        Parallel.ForEach(clips, entry =>
        {
            var samples = entry.Clip.Samples;
            Assert.True(samples.All(sample => Math.Abs(sample) < 0.9f), $"{entry.Clip.Name} clips.");
            if (entry.Loop)
                Assert.True(HasNoSeam(samples), $"{entry.Clip.Name} has a seam.");
            else
                Assert.True(Math.Abs(samples[0]) + Math.Abs(samples[^1]) < 0.001f, $"{entry.Clip.Name} clicks.");
        });
    }

    /// <summary>The wave bends no more sharply across the joint than it does anywhere near it.</summary>
    private static bool HasNoSeam(float[] samples)
    {
        // The joint puts the clip's last 1000 samples before its first 1000, so index 1000 is the
        // first sample after the wrap. Its bend may not exceed the largest elsewhere, with 999 to
        // 1001 left out.
        const int reach = 1000;
        float[] joint = [.. samples[^reach..], .. samples[..reach]];
        float Bend(int i) => Math.Abs(joint[i - 1] - 2 * joint[i] + joint[i + 1]);
        return Bend(reach) <= Enumerable.Range(1, 2 * reach - 2).Where(i => Math.Abs(i - reach) > 1).Max(Bend);
    }
}
