/*
 * Turns each frame's time step into a whole frame rate, stores it as a sample and decides whether
 * to display it. The current rate is written only on some frames, while the average is written
 * once per full round of samples. Both labels are made in OnCreate and must exist before the first
 * OnFrame.
 */
using System.Globalization;

namespace Utilities;

/// <summary>Shows the frame rate, and its average over a hundred frames, in the top right corner of its widget.</summary>
public sealed class FpsCounter : Component
{
    private const int SampleCount = 100;
    private const float LargestFontSize = 160;
    private const float TextWidth = 120;
    private const float TextHeight = 100;

    public int amountOfFramesToSkip = 3;
    public int alwaysDisplayFpsLowerThan = 21;

    /// <summary>Milliseconds to sleep in every frame, to see the game on a slow machine.</summary>
    public int msLoadSimulationOnFrame;

    private readonly int[] fpsSamples = new int[SampleCount];
    private Label fpsText = null!;
    private Label averageFpsText = null!;
    private int fpsSkipCounter;
    private int lastWirttenFpsSampleIndex;

    protected override void OnCreate()
    {
        fpsText = AddText("FPS Text", "FPS", y: 0);
        averageFpsText = AddText("AVG FPS Text", "AVG FPS", y: -LargestFontSize);
    }

    protected override void OnFrame()
    {
        if (msLoadSimulationOnFrame > 0)
            Thread.Sleep(msLoadSimulationOnFrame);

        var fps = (int)(1 / Time.Delta);
        AddSample(fps);
        // With 3 frames to skip, the counter goes 0, 1, 2, 3 and every fourth frame is shown. A
        // rate below the threshold is shown at once and restarts the count.
        if (fps < alwaysDisplayFpsLowerThan || fpsSkipCounter >= amountOfFramesToSkip)
        {
            Show(fpsText, fps);
            fpsSkipCounter = 0;
        }
        else
        {
            fpsSkipCounter++;
        }
    }

    private static void Show(Label label, double number)
    {
        Span<char> digits = stackalloc char[32];
        number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        label.SetText(digits[..length]);
    }

    private void AddSample(int fps)
    {
        fpsSamples[lastWirttenFpsSampleIndex] = fps;
        // The index wraps from 99 to 0, and only then is the average taken, so it never includes
        // slots that are still unfilled.
        lastWirttenFpsSampleIndex = (lastWirttenFpsSampleIndex + 1) % SampleCount;
        if (lastWirttenFpsSampleIndex == 0)
            Show(averageFpsText, fpsSamples.Average());
    }

    private Label AddText(string name, string text, float y) => SceneObject
        .Widget(name, Place.From(Anchor.TopRight, 0, y, TextWidth, TextHeight))
        .Add(new Label { Text = text, FontSize = LargestFontSize, ShrinkToFit = true });
}
