/*
 * Clears the daily tasks and the stored play time when the recorded date is not today's, and adds
 * up play time in steps of 15 seconds. Initialize calls CheckDay, which loads playtime from
 * storage; OnFrame drives CountPlayTime, which writes each new total back to the same key.
 */
using static GrovaraGame.StorageKeyName;

namespace GrovaraGame;

public sealed partial class UIController
{
    private const string RecordDateKey = "RecordDate";
    private static readonly IntKey PlayTimeKey = new("playTimeCount", least: 0);
    private const int ReportSeconds = 15;

    private static readonly string[] DailyTaskKeys =
    [
        TaskAdv, TaskCoin, TaskTree,
        TaskAdvIsComplete, TaskTreeIsComplete, TaskCoinIsComplete,
        TaskAdvIsGet, TaskCoinIsGet, TaskTreeIsGet, TaskCompleteRewardIsGet,
    ];

    /// <summary>Seconds played today.</summary>
    private int playtime;

    private float timer = ReportSeconds;

    /// <summary>Clears the daily tasks.</summary>
    public void DailyInit()
    {
        foreach (var key in DailyTaskKeys)
            Preferences.SetInt(key, 0);
        TaskManager.RefreshUI();
    }

    private void CheckDay()
    {
        var today = DayStamp.Today;
        // The test is for a different date, not a later one, so a clock set back by a day clears
        // the tasks too.
        if (Preferences.GetString(RecordDateKey) != today)
        {
            DailyInit();
            Preferences.SetString(RecordDateKey, today);
            PlayTimeKey.Delete();
        }
        // Read after the possible Delete, so that yesterday's seconds are not carried into a new
        // day.
        playtime = PlayTimeKey.Value;
    }

    private void CountPlayTime()
    {
        timer -= Time.Delta;
        if (timer > 0)
            return;

        SendMessages.Instance?.SendMsg("playTime", playtime);
        playtime = Saturating.Add(playtime, ReportSeconds);
        timer = ReportSeconds;
        PlayTimeKey.Value = playtime;
    }
}
