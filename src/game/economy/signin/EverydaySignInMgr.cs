/*
 * Sigin checks the saved date against today's, pays the row at NextDay through SignReware and then
 * records the sign-in in DailySignData, which keeps it in the preferences. Init has to come first,
 * since the rows and the hero's data are set there. The reward methods neither check nor record
 * the date; the once-a-day rule lies in Sigin alone.
 */
namespace GrovaraGame;

/// <summary>Pays the next row of the sign-in table, once a calendar day. After the seventh row the table starts over.</summary>
public sealed class EverydaySignInMgr
{
    public const int SeedsForOwnedWeapon = 15;

    private const int SeedsBesideWeapon = 10;

    private static readonly RunLocal<EverydaySignInMgr> Single = new(() => new EverydaySignInMgr());

    private readonly DailySignData dailySignData = new();
    private GameData gameData = null!;

    public static EverydaySignInMgr Instance => Single.Value;

    public SigninSettings SigninSettingsCfg { get; private set; } = null!;

    /// <summary>Today's sign-in is still open.</summary>
    public bool IsTodaySignin => dailySignData.DaySignTime != DayStamp.Today;

    /// <summary>The row that the next sign-in pays.</summary>
    public int NextDay => dailySignData.DaySignNum is >= 0 and < DailySignData.Days and var day ? day : 0;

    public void Init(GameData gameData, SigninSettings signinSettings) =>
        (this.gameData, SigninSettingsCfg) = (gameData, signinSettings);

    public bool IsSignin(int index) => dailySignData.DaySignCompleteList[index];

    /// <param name="times">1, or 2 after a video.</param>
    public void Sigin(int times)
    {
        if (!IsTodaySignin)
            return;

        var day = NextDay;
        SignReware(day, times);
        // Later flags are cleared along with setting this one. Row 0 thus wipes the ticks of the
        // last cycle, while row 3 keeps flags 0 to 2 and clears 4 to 6.
        for (var later = day; later < DailySignData.Days; later++)
            dailySignData.SetDaySignCompleteList(later, later == day);
        // After the last row this stores 7, which NextDay reads as 0.
        dailySignData.DaySignNum = day + 1;
        dailySignData.DaySignTime = DayStamp.Today;
    }

    public void SignReware(int dayIndex, int times)
    {
        var row = SigninSettingsCfg.SigninSettingList[dayIndex];
        switch (row.reware_type)
        {
            case SigninSetting.Money:
                RewareGold(times * row.reware);
                break;
            case SigninSetting.Seed:
                RewareSeed(times * row.reware);
                break;
            // This guarded case must stand before the plain weapon case, which would otherwise
            // take owned weapons too.
            case SigninSetting.Weapon when WeaponData.Instance.IsUnlockWeapon(row.reware):
                RewareSeed(times * SeedsForOwnedWeapon);
                break;
            case SigninSetting.Weapon:
                RewareWeapon(row.reware);
                // A weapon cannot be doubled, so a doubled sign-in adds a fixed 10 seeds to it.
                if (times > 1)
                    RewareSeed(SeedsBesideWeapon);
                break;
        }
    }

    public void RewareGold(int rewareNum) => gameData.Money += rewareNum;

    public void RewareSeed(int rewareNum) => gameData.AddBonusSeeds(rewareNum);

    public void RewareWeapon(int weaponIndex) => WeaponData.Instance.UnLockWeapon(weaponIndex);
}
