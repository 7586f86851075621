namespace Utilities;

/// <summary>
/// A countdown in game time, shown by a label on it or directly below it and by the fill of an image directly below it.
/// Name the unit when starting it: a bare whole number is taken for milliseconds.
/// </summary>
public sealed class Timer : Component
{
    private const float MillisecondsPerSecond = 1000;

    /// <summary>Tells this timer's stored record from the others'.</summary>
    public required string id;

    /// <summary>The fill grows instead of shrinking.</summary>
    public bool reversedFill;

    private string additionalOutputString = "";
    private Label? timerText;
    private Image? timerImage;
    private OutputType outputType;
    private float currentMultiplier = 1;
    private TimerData? timerData;
    private bool timerTextAdddedFromFunc;
    private float length;
    private TimeContainer? shownTime;

    /// <summary>Raised once, at the end. Starting and stopping drop every subscriber, so subscribe after the start.</summary>
    public event Action? Elapsed;

    /// <summary>The seconds left.</summary>
    public float CurrentTime { get; private set; }

    public bool IsActivated { get; private set; }

    /// <summary>The stored record, or a fresh one when there is none that can be read.</summary>
    public static TimerData GetTimerData(string timerID) => TimerData.Load(timerID);

    /// <summary>Only stores a record; nothing counts down.</summary>
    public static void StartTimer(ulong milliseconds, string timerID) => Record(GetTimerData(timerID), milliseconds);

    public void StartTimer(float seconds, OutputType outputType) => SetTimer(seconds, outputType);

    public void StartTimer(float seconds, string additionalOutputString, OutputType outputType)
    {
        this.additionalOutputString = additionalOutputString;
        SetTimer(seconds, outputType);
    }

    /// <summary>The label is used for this countdown only, and stays shown after it.</summary>
    public void StartTimer(float seconds, Label text, OutputType outputType)
    {
        (timerText, timerTextAdddedFromFunc) = (text, true);
        SetTimer(seconds, outputType);
    }

    public void StartTimer(ulong milliseconds, OutputType outputType) =>
        SetTimer(milliseconds / MillisecondsPerSecond, outputType);

    public void StartTimer(ulong milliseconds, Image image, OutputType outputType)
    {
        timerImage = image;
        StartTimer(milliseconds, outputType);
    }

    /// <summary>Leaves the display as it is.</summary>
    public void StopTimer()
    {
        IsActivated = false;
        Elapsed = null;
    }

    /// <summary>A negative speed is ignored.</summary>
    public void SetMultiplier(float multiplier)
    {
        if (multiplier >= 0)
            currentMultiplier = multiplier;
    }

    public void IncreaseMultiplier(float value) => SetMultiplier(currentMultiplier + value);

    protected override void OnCreate()
    {
        timerImage ??= OnChild<Image>();
        timerText ??= Get<Label>() ?? OnChild<Label>();
        timerText?.SetActive(IsActivated);
        timerData ??= GetTimerData(id);
    }

    protected override void OnFrame()
    {
        if (!IsActivated)
            return;

        CurrentTime = MathF.Max(CurrentTime - Time.Delta * currentMultiplier, 0);
        ShowTime();
        if (CurrentTime > 0)
            timerImage?.FillAmount = reversedFill ? 1 - CurrentTime / length : CurrentTime / length;
        else
            Finish();
    }

    private static void Record(TimerData data, ulong milliseconds)
    {
        data.SetTimerData(milliseconds, start: true);
        data.Store();
    }

    private void SetTimer(float seconds, OutputType form)
    {
        (outputType, currentMultiplier, Elapsed, shownTime) = (form, 1, null, null);
        CurrentTime = length = seconds;
        IsActivated = true;
        Record(timerData ??= GetTimerData(id), (ulong)Math.Round((double)seconds * MillisecondsPerSecond));
        ShowTime();
    }

    private void ShowTime()
    {
        timerText?.SetActive(true);
        var time = new TimeContainer(CurrentTime, outputType);
        if (time != shownTime)
            timerText?.Text = time + additionalOutputString;
        shownTime = timerText is null ? null : time;
    }

    private void Finish()
    {
        IsActivated = false;
        timerData?.Delete();
        timerImage?.FillAmount = 0;
        if (timerTextAdddedFromFunc)
            (timerText, timerTextAdddedFromFunc) = (null, false);
        timerText?.SetActive(false);
        Elapsed?.Invoke();
    }

    private T? OnChild<T>() where T : Graphic => Transform.Children.Select(child => child.Get<T>()).OfType<T>().FirstOrDefault();
}
