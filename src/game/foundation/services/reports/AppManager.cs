using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace GrovaraGame;

/// <summary>Who sends the event reports: the application, its version, its channel and an anonymous user id.</summary>
public sealed class AppManager
{
    private const string UserIdKey = "UserId";

    private static readonly RunLocal<AppManager> Instance = new(() => new AppManager());

    private readonly string deviceInfo = Platform.Current.DeviceId;

    private AppManager() => Log.Info("创建单例");

    public string appName => "GV_ANDROID";

    public string benchmarkLevel => "0";

    public string version { get; set; } = "";

    public static AppManager GetInstance() => Instance.Value;

    /// <summary>The middle eight bytes of the text's MD5 digest, as 16 lower-case hex digits.</summary>
    public static string GetMd5Str(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)), 4, 8);

    /// <summary>The Unix time: in seconds when <paramref name="bflag"/> is set, else in milliseconds.</summary>
    public static long GetTimeStamp(bool bflag)
    {
        var sinceEpoch = WallClock.UtcNow - DateTime.UnixEpoch;
        return (long)Math.Round(bflag ? sinceEpoch.TotalSeconds : sinceEpoch.TotalMilliseconds);
    }

    public string SetVersion() => version = App.Version;

    public string getChannel() => "android";

    public string GetUserId()
    {
        var userId = Preferences.GetString(UserIdKey, "");
        if (userId.Length == 0)
        {
            userId = GetMd5Str(deviceInfo + GetTimeStamp(false).ToString(CultureInfo.InvariantCulture));
            Preferences.SetString(UserIdKey, userId);
        }

        Log.Info("userid : " + userId);
        return userId;
    }
}
