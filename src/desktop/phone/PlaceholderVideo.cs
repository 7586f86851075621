/*
 * Runs a timed wait and reports once, through a callback, whether it was sat out. OnFrame adds up
 * the frame times and either ends the wait or calls Show, which derives the bar, the picture and
 * the countdown from that one sum. The close button, Escape and the full time all meet in End,
 * where the object's Active state lets only the first one answer.
 */
using System.Globalization;

namespace Grovara.Desktop;

/// <summary>Plays in place of a rewarded video, and answers exactly once: watched, or closed early.</summary>
public sealed class PlaceholderVideo : Component
{
    public const float Seconds = 30;

    public required Button closeButton;
    public required Image progressBar;
    public required Label countdown;

    /// <summary>Shows the picture for a share of the running time: 0..1.</summary>
    public required Action<float> showFrame;

    public required Action<bool> answer;

    private float elapsed;
    private int shownSecondsLeft;

    protected override void OnCreate()
    {
        closeButton.Clicked += () => End(watched: false);
        Show();
    }

    protected override void OnFrame()
    {
        elapsed += Time.Delta;
        if (elapsed >= Seconds)
            End(watched: true);
        else if (Input.WasPressed(Key.Escape))
            End(watched: false);
        else
            Show();
    }

    private void Show()
    {
        progressBar.FillAmount = elapsed / Seconds;
        showFrame(elapsed / Seconds);

        // Rounded up, so 29.2 seconds elapsed still shows 1. The text is rebuilt only when the
        // whole number changes.
        var secondsLeft = (int)MathF.Ceiling(Seconds - elapsed);
        if (secondsLeft != shownSecondsLeft)
            countdown.Text = string.Format(CultureInfo.InvariantCulture, Localization.Translate("video_countdown"), secondsLeft);
        shownSecondsLeft = secondsLeft;
    }

    private void End(bool watched)
    {
        if (!SceneObject.Active)
            return;

        SceneObject.Active = false;
        SceneObject.Destroy();
        answer(watched);
    }
}
