/*
 * Rounds once, in the constructor; the parts and the text are all derived from that whole number,
 * so they cannot disagree. Record equality compares seconds and form, which lets Timer skip
 * rewriting an unchanged text.
 */
namespace Utilities;

/// <summary>A time, rounded up to whole seconds, and the form in which it is written.</summary>
public readonly record struct TimeContainer
{
    private readonly int wholeSeconds;
    private readonly OutputType outputType;

    /// <summary>
    /// Rounding up keeps a countdown from reading zero early: 0.2 gives 1, and 59.2 gives 60,
    /// written "01:00" or "1m".
    /// </summary>
    public TimeContainer(float seconds, OutputType outputType) =>
        (wholeSeconds, this.outputType) = ((int)MathF.Ceiling(seconds), outputType);

    public int Seconds => wholeSeconds % 60;
    public int Minutes => wholeSeconds / 60 % 60;
    public int Hours => wholeSeconds / 3600;

    public int ToSeconds() => wholeSeconds;

    public long ToMilliseconds() => wholeSeconds * TimeSpan.MillisecondsPerSecond;

    public override string ToString() => outputType switch
    {
        OutputType.Seconds => "{0}".FormatWith(wholeSeconds),
        OutputType.Adaptive when Hours > 0 => "{0}h".FormatWith(Hours),
        OutputType.Adaptive when Minutes > 0 => "{0}m".FormatWith(Minutes),
        OutputType.Adaptive => "{0}s".FormatWith(Seconds),
        _ when Hours > 0 => "{0:00}:{1:00}:{2:00}".FormatWith(Hours, Minutes, Seconds),
        _ => "{0:00}:{1:00}".FormatWith(Minutes, Seconds),
    };
}
