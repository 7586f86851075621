/*
 * Mixes short stretches of sound into arrays and checks the samples themselves. Playing starts a
 * source on a clip of constant level, and Mix gathers the voices being heard, hands them to the
 * mixer and returns its stereo frames, X left and Y right. The mixer lives as long as the test, so
 * one Mix goes on where the last one ended.
 */
namespace Grovara.Tests;

public sealed class MixerTests : IDisposable
{
    private static readonly AudioClip Level = new("Level", 0.1f, samples => Array.Fill(samples, 0.8f));

    private readonly ManualRun run = new();
    private readonly Mixer mixer = new();

    public MixerTests() => Assert.NotEmpty(Level.Samples);

    public void Dispose() => run.Dispose();

    [Fact]
    public void Many_loud_loops_neither_clip_nor_click_as_they_start_and_stop()
    {
        // Fifty sources at 0.8 add up to 40, far beyond full level, yet the mix must stay within
        // 1.
        var sources = Enumerable.Range(0, 50).Select(_ => Playing(loop: true)).ToList();
        var mix = Mix(0.3f);
        sources.ForEach(source => source.Stop());
        // Joining both stretches lets the check of neighbouring frames cover the moment of the
        // stop as well.
        mix = [.. mix, .. Mix(0.3f)];

        Assert.InRange(mix.Max(frame => frame.X), 0.9f, 1);
        Assert.InRange(mix.Zip(mix.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max(), 0, 0.15f);
        Assert.Equal(0, mix[^1].X, 3);
    }

    [Fact]
    public void A_sound_is_panned_to_its_side_ends_by_its_pitch_and_is_not_heard_while_paused()
    {
        new SceneObject("Ears").Add(new AudioListener());
        var source = Playing(loop: false);
        (source.SpatialBlend, source.Pitch, source.Transform.Position) = (1, 2, Vector3.Right * 4);

        var mix = Mix(0.1f);
        Assert.True(mix[0].Y > 2 * mix[0].X);
        // At pitch 2 the clip of 0.1 s lasts 0.05 s, a twentieth of the sample rate in frames.
        Assert.Equal(AudioClip.SampleRate / 20, mix.Count(frame => frame.Y > 0));

        AudioListener.Paused = true;
        source.Play();
        Assert.All(Mix(0.1f), frame => Assert.Equal(Vector2.Zero, frame));
    }

    private static AudioSource Playing(bool loop)
    {
        var source = new SceneObject("Source").Add(new AudioSource { Clip = Level, Loop = loop });
        source.Play();
        return source;
    }

    private Vector2[] Mix(float seconds)
    {
        List<Voice> voices = [];
        AudioListener.Listen(voices);
        mixer.Update(voices);
        var frames = new Vector2[(int)(seconds * AudioClip.SampleRate)];
        mixer.Mix(frames);
        return frames;
    }
}
