/*
 * Passes a UTC time through the preferences from OnPause to the next OnCreate, which computes the
 * gap once. Resuming neither writes nor recomputes, so the figure stays as OnCreate left it. It is
 * 0 when ReadCloseTime finds no time or cannot read it.
 */
using System.Globalization;

namespace Utilities;

/// <summary>Stores the moment of every pause, and works out when it is created how long the application has been away.</summary>
public sealed class OfflineTimeTracker : Component
{
    private const string CloseTimeKey = "ApplicationCloseTime";

    public float ApplicationOfflineTimeSeconds { get; private set; }

    public float ApplicationOfflineTimeHours => ApplicationOfflineTimeSeconds / TimeSpan.SecondsPerHour;

    protected override void OnCreate()
    {
        // A clock set back since the pause would make the gap negative, which counts as 0.
        if (ReadCloseTime() is { } closeTime)
            ApplicationOfflineTimeSeconds = (float)Math.Max(0, (WallClock.UtcNow - closeTime).TotalSeconds);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            return;

        Log.Info("App Close");
        Preferences.SetString(CloseTimeKey, WallClock.UtcNow.ToString(CultureInfo.InvariantCulture));
        Preferences.Save();
    }

    private static DateTime? ReadCloseTime()
    {
        if (!Preferences.HasKey(CloseTimeKey))
        {
            Log.Info("ApplicationCloseTime hasn't key");
            return null;
        }

        var stored = Preferences.GetString(CloseTimeKey);
        // The stored text names no zone, so AdjustToUniversal leaves its UTC digits unshifted.
        if (!DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var closeTime))
        {
            StoredValue.ReportUnreadable(CloseTimeKey, stored);
            return null;
        }

        Log.Info("close time (sec) = {0}".FormatWith(closeTime));
        return closeTime;
    }
}
