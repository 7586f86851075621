using System.Globalization;

namespace GrovaraGame;

/// <summary>The countdown of one timed bonus. Its video lengthens the bar alone, not the bonus.</summary>
public sealed class BonusProgressBar : Component, IDisposable
{
    private const float SecondsPerVideo = 180;

    /// <summary>Its width shows the share that is left.</summary>
    public required UIRect maskTransform;

    public required Label timerText;
    public required string textLocalizationKey;

    /// <summary>Takes the bonus's name and the time left.</summary>
    public required string timerTextFormat;

    public string timeFormat = @"m\:ss";
    public required Button addTimeButton;

    private float maxMaskWidth;
    private float fullActiveTime;
    private int shownSeconds = -1;
    private Routine? timerRoutine;

    public event Action<BonusProgressBar>? TimerEnded;

    /// <summary>After a video, during which the bar may have run out.</summary>
    public event Action<BonusProgressBar>? TimeAdded;

    public BonusProgressBar Duplicate(Transform parent, Vector3 localPosition)
    {
        var bar = this.Copy(parent);
        bar.Transform.LocalPosition = localPosition;
        bar.maxMaskWidth = bar.maskTransform.Width;
        return bar;
    }

    /// <param name="fullTime">The seconds that a full bar stands for.</param>
    /// <param name="currentTime">How many of them have already run.</param>
    /// <param name="startOrRestart">Whether a running countdown gives way to this one.</param>
    public void StartTimer(float fullTime, float currentTime = 0, bool startOrRestart = false)
    {
        if (fullTime <= 0 || (timerRoutine is { IsRunning: true } && !startOrRestart))
            return;

        StopTimer();
        fullActiveTime = fullTime;
        var startShare = Math.Clamp(currentTime / fullTime, 0, 1);
        timerRoutine = RoutineUtils.LerpFloat(1 - startShare, 0, fullTime - currentTime, ShowShareLeft, End).Start();
    }

    public void StopTimer() => this.StopRoutineIfRunning(ref timerRoutine);

    public void RestartTimer() => StartTimer(fullActiveTime, startOrRestart: true);

    public void Dispose()
    {
        TimerEnded = TimeAdded = null;
        StopTimer();
    }

    protected override void OnStart() => addTimeButton.Clicked += () => this.RewardAfterVideo(AddTime);

    protected override void OnDestroy() => Dispose();

    private void ShowShareLeft(float share)
    {
        maskTransform.Width = share * maxMaskWidth;

        // Whole seconds rounded up, as a countdown reads: the last second shows 0:01, and the bar fades out on it, never
        // on 0:00. The thousandth keeps a full bar's float error from showing a second more than it holds.
        var seconds = (int)MathF.Ceiling(share * fullActiveTime - 0.001f);
        if (seconds == shownSeconds || seconds <= 0)
            return;

        shownSeconds = seconds;
        var time = TimeSpan.FromSeconds(seconds).ToString(timeFormat, CultureInfo.InvariantCulture);
        var title = Localization.Translate(textLocalizationKey);
        timerText.Text = timerTextFormat.FormatWith(title, time);
    }

    private void End()
    {
        timerRoutine = null;
        TimerEnded?.Invoke(this);
    }

    private void AddTime()
    {
        fullActiveTime += SecondsPerVideo;
        SendMessages.Instance?.SendMsg("addBonusTimeAd", "");
        RestartTimer();
        TimeAdded?.Invoke(this);
    }
}
