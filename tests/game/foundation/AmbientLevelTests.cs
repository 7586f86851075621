/*
 * Measures how loud the game is by mixing its voices into samples, without a sound card. Record
 * plays a piece of a playthrough and mixes one block at the end of each frame; Rms, Peak and
 * Decibels turn the result into levels that are held against fixed limits. One test skips the
 * playthrough and measures the clips themselves.
 */
using Grovara.Content;

namespace Grovara.Tests;

public sealed class AmbientLevelTests
{
    /// <summary>RMS over one whole loop, in decibels below full scale.</summary>
    private const float QuietestHome = -34;

    private const float Ceiling = 0.95f;

    [Fact]
    public void The_home_between_actions_is_filled_by_its_zone_s_ambient()
    {
        using var game = Playthrough.PastTheHints();
        game.FramesPerSecond = 20;
        var loop = game.Assets.Sounds.Ambients[0].AudioClips[0];
        var mix = Record(game, () => game.Play(loop.Length), voice => voice.Clip == loop);

        // In plain amplitude this is about 0.02 to 0.1, as 20 * log10(0.02) is -33.98 and 20 *
        // log10(0.1) is -20.
        Assert.InRange(Decibels(Rms(mix)), QuietestHome, -20);
    }

    /// <summary>Every zone's ambient, over its whole loop, as loud as the first home's must be.</summary>
    [Fact]
    public void No_zone_s_ambient_is_quieter_than_the_first_home_s_must_be()
    {
        using var run = new ManualRun();
        Assert.All(new Sounds().Ambients, ambient =>
        {
            var samples = ambient.AudioClips[0].Samples;
            var rms = MathF.Sqrt(samples.Average(sample => sample * sample));
            Assert.True(Decibels(ambient.volume * rms) > QuietestHome, ambient.AssetName);
        });
    }

    [Fact]
    public void The_ambient_goes_on_under_felling_and_a_sale_and_the_mix_never_clips()
    {
        using var game = Playthrough.PastTheHints();
        var heard = new HashSet<string>();
        game.FrameEnded += () => heard.UnionWith(Ear.Heard());
        var mix = Record(game, () =>
        {
            game.FellTrees(3);
            game.WalkTo(new Vector2(0, 11));
            game.WalkTo(game.Clearing.shop);
            game.Play(4);
        });

        Assert.Contains("Meadow", Ear.Heard());
        Assert.Superset(new HashSet<string> { "Meadow", "Axe hit", "Tree fall", "Sale" }, heard);
        Assert.True(game.Money > 0);
        // The lower bound makes sure that something was recorded, since a silent mix would pass
        // the ceiling too.
        Assert.InRange(Peak(mix), 0.1f, Ceiling);
    }

    /// <summary>What the sound card would be given, or its share from some voices, mixed as the program mixes it.</summary>
    private static List<Vector2> Record(Playthrough game, Action play, Predicate<Voice>? only = null)
    {
        var mixer = new Mixer();
        var voices = new List<Voice>();
        var mix = new List<Vector2>();
        void Hear()
        {
            AudioListener.Listen(voices);
            // Without a filter the left side is null, which does not equal false, so every voice
            // stays.
            voices.RemoveAll(voice => only?.Invoke(voice) == false);
            mixer.Update(voices);
            // One frame's share of samples: at 20 frames a second, a rate of 48000 would give
            // 2400.
            var frames = new Vector2[(int)(AudioClip.SampleRate / game.FramesPerSecond)];
            mixer.Mix(frames);
            mix.AddRange(frames);
        }

        // Lets the quiet start pass before recording, as it would pull the average down.
        game.Play(2);
        game.FrameEnded += Hear;
        play();
        game.FrameEnded -= Hear;
        return mix;
    }

    /// <summary>
    /// Halving the squared length averages both channels, so (0.1, 0.1) gives 0.1.
    /// </summary>
    private static float Rms(List<Vector2> mix) => MathF.Sqrt(mix.Average(frame => frame.LengthSquared() / 2));

    private static float Peak(List<Vector2> mix) => mix.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    private static float Decibels(float level) => 20 * MathF.Log10(level);
}
