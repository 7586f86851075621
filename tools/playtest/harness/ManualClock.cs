namespace Grovara.Playtest;

/// <summary>A clock that moves only when it is turned. Its calendar can also be set, as a player can set theirs.</summary>
public sealed class ManualClock : TimeProvider
{
    private long ticks;

    public DateTimeOffset Calendar { get; set; } = new(2030, 3, 4, 10, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => ticks;

    public override DateTimeOffset GetUtcNow() => Calendar;

    public void Advance(TimeSpan time)
    {
        ticks += time.Ticks;
        Calendar += time;
    }
}
