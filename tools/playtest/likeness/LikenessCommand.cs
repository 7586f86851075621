/*
 * Compares how the graphics card's and the processor's render profiles draw the same scenes. The
 * command's action goes one of three ways: runs of pictures, timings, or the tour comparison,
 * which alone can return a nonzero exit code. For the comparison, Run gives the tour two callbacks
 * that share one pair of renderers, one to photograph and rate each moment, the other to settle
 * the processor's renderer. The ratios are judged once the tour is over.
 */
using System.CommandLine;

namespace Grovara.Playtest;

/// <summary>
/// Takes the tour's pictures as a graphics card draws them and as a processor does, at the same moments, and prints how
/// near each of the processor's comes to the card's: the peak signal-to-noise ratio of its red, green and blue, in
/// decibels. Whatever draws the window draws both, each with its profile.
/// </summary>
public static class LikenessCommand
{
    /// <summary>
    /// With a peak of 255, 40 decibels mean a typical difference of about 2.5 levels a channel, and
    /// 33 about 5.7.
    /// </summary>
    private const double LeastMeanDecibels = 40;
    private const double LeastDecibels = 33;
    private static readonly Vector2Int DefaultSize = new(540, 960);

    public static Command Create()
    {
        var size = CommandLine.SizeOption();
        var folder = new Option<string?>("--pictures") { Description = "Where to write each pair of pictures" };
        var costs = new Option<bool>("--costs")
        {
            Description = "Instead, time the bench's scenes drawn with each profile, and with the processor's unsettled or at four samples",
        };
        var runs = new Option<string?>("--runs")
        {
            Description = "Instead, write where to runs of pictures of the bench's scenes, as the card and the processor draw them",
        };
        var command = new Command("likeness", "Hold the processor's pictures of the tour against the graphics card's") { size, folder, costs, runs };
        command.SetAction(given =>
        {
            // The picture runs win if both switches are given, and neither they nor the timings
            // read the size or the picture folder.
            if (given.GetValue(runs) is { } runsFolder)
            {
                MotionPictures.Write(
                    runsFolder, RenderProfile.GraphicsCard, RenderProfile.Processor with { SettlesOverFrames = false }, RenderProfile.Processor);
                return 0;
            }

            if (!given.GetValue(costs))
                return Run(given.GetValue(size) ?? DefaultSize, given.GetValue(folder));

            DrawingCosts.Print(
                ("processor, edges only", RenderProfile.Processor with { SettlesOverFrames = false }),
                ("processor", RenderProfile.Processor),
                ("processor, four samples", RenderProfile.Processor with { Samples = 4 }),
                ("graphics card", RenderProfile.GraphicsCard));
            return 0;
        });
        return command;
    }

    /// <summary>The ratio for two pictures of one size; infinite where they are the same.</summary>
    public static double Decibels(Texture picture, Texture reference)
    {
        var (pixels, expected) = (picture.Pixels, reference.Pixels);
        double sum = 0;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            for (var channel = i; channel < i + 3; channel++)
            {
                var difference = pixels[channel] - expected[channel];
                sum += difference * difference;
            }
        }

        // Alpha is left out, so three values count for each pixel. If each is off by 2, the mean
        // square is 4 and the result about 42.1 decibels.
        var meanSquare = sum / (pixels.Length / 4 * 3);
        return 10 * Math.Log10(255.0 * 255.0 / meanSquare);
    }

    private static int Run(Vector2Int size, string? folder)
    {
        // The renderers need the tour's window, so the first callback to run makes them and later
        // calls get the same pair. Settling must reach the very renderer that takes the
        // photographs, or it would not show in them.
        var ratios = new List<double>();
        (FrameRenderer Card, FrameRenderer Processor)? renderers = null;
        (FrameRenderer Card, FrameRenderer Processor) Make(Spectator spectator) => renderers ??=
            (new FrameRenderer(spectator.Window, RenderProfile.GraphicsCard), new FrameRenderer(spectator.Window, RenderProfile.Processor));

        TourCommand.Take(size, (spectator, name) =>
        {
            var (cardRenderer, processorRenderer) = Make(spectator);
            var card = cardRenderer.Photograph();
            var processor = processorRenderer.Photograph();
            var decibels = Decibels(processor, card);
            ratios.Add(decibels);
            Console.WriteLine($"{name,-40}{decibels,8:0.0}");
            if (folder is null)
                return;
            card.SavePng(Path.Combine(folder, $"{name}-card.png"));
            processor.SavePng(Path.Combine(folder, $"{name}-processor.png"));
        }, spectator => spectator.Settle(Make(spectator).Processor));

        // Both calls throw if the tour yielded no picture. An identical pair makes the mean
        // infinite, and then the worst ratio alone decides.
        var (mean, worst) = (ratios.Average(), ratios.Min());
        Console.WriteLine($"{"mean",-40}{mean,8:0.0}   at least {LeastMeanDecibels}");
        Console.WriteLine($"{"worst",-40}{worst,8:0.0}   at least {LeastDecibels}");
        return mean >= LeastMeanDecibels && worst >= LeastDecibels ? 0 : 1;
    }
}
