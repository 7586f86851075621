namespace Grovara.Engine;

/// <summary>The run's calendar. The player can set it, so it may jump either way.</summary>
public static class WallClock
{
    /// <summary>Local date and time.</summary>
    public static DateTime Now => Runtime.Current.Clock.Source.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;

    public static DateTime UtcNow => Runtime.Current.Clock.Source.GetUtcNow().UtcDateTime;
}
