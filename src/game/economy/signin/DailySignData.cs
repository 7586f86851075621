namespace GrovaraGame;

/// <summary>The saved state of the sign-in.</summary>
public sealed class DailySignData
{
    public const int Days = 7;

    private const string TimeKey = "EverydaySignInData_DaySignTime";
    private static readonly IntKey CountKey = new("EverydaySignInData_DaySignNum");
    private const string FlagsKey = "EverydaySignInData_DaySignCompleteList";

    private readonly List<bool> daySignCompleteList = [.. new bool[Days]];

    /// <summary>The local date of the last sign-in, as yyyyMMdd.</summary>
    public string DaySignTime { get => Preferences.GetString(TimeKey); set => Preferences.SetString(TimeKey, value); }

    /// <summary>The sign-ins of this cycle, and so the index of the next row.</summary>
    public int DaySignNum { get => CountKey.Value; set => CountKey.Value = value; }

    /// <summary>One flag for each day. A missing or unreadable one is false.</summary>
    public List<bool> DaySignCompleteList
    {
        get
        {
            var stored = Preferences.GetString(FlagsKey, "false, false, false, false, false, false, false");
            var flags = stored.Split(',');
            for (var day = 0; day < Days; day++)
            {
                if (!bool.TryParse(flags.ElementAtOrDefault(day), out var isSigned))
                    StoredValue.ReportUnreadable(FlagsKey, stored);
                daySignCompleteList[day] = isSigned;
            }
            return daySignCompleteList;
        }
    }

    public void SetDaySignCompleteList(int index, bool value)
    {
        DaySignCompleteList[index] = value;
        Preferences.SetString(FlagsKey, string.Join(',', daySignCompleteList));
    }
}
