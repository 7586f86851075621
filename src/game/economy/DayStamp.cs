using System.Globalization;

namespace GrovaraGame;

/// <summary>The calendar day in the form in which it is saved.</summary>
internal static class DayStamp
{
    public static string Today => WallClock.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
}
