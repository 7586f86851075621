namespace GrovaraGame;

/// <summary>
/// The bridge to the channel's Java class, which shows the banner and the rewarded videos and answers by message.
/// </summary>
public sealed class SDKProxy : Component, IMessageReceiver
{
    public const string ObjectName = "SDKProxy";
    public const string JavaClassName = "com.tamsel.MainProxy";
    public const string VideoCompleteMessage = "_rewardVideoComplete";
    public const string VideoErrorMessage = "_rewardVideoError";
    public const string FunctionErrorMessage = "_functionError";

    private static readonly RunLocal<SDKProxy?> Instance = new();

    /// <summary>Who waits for the video that is playing.</summary>
    public Action<bool>? rewardVideoEvent;

    private JavaObject? channel;

    public static SDKProxy getInstance()
    {
        if (Instance.Value is { IsAlive: true } proxy)
            return proxy;

        var host = new SceneObject(ObjectName) { SurvivesSceneLoads = true };
        return Instance.Value = host.Add(new SDKProxy());
    }

    public void ShowBanner() => callAndroid("showBannerAd");

    /// <summary>Starts a video. A request made while another waits for its answer is dropped.</summary>
    public void ShowRewardedVideo(Action<bool> callback)
    {
        if (rewardVideoEvent != null)
            return;

        rewardVideoEvent = callback;
        callAndroid("ShowRewardedVideo");
    }

    public void callAndroid(string method, params object?[] args) => callAndroid<object>(method, args);

    public T? callAndroid<T>(string method, params object?[] args)
    {
        Write($"call android :{method}   params:{string.Concat(args.Select(arg => FormattableString.Invariant($"{arg} , ")))}");
        channel ??= Java.Class(JavaClassName).Get<JavaObject>("instance") ?? JavaObject.Absent;
        return channel.Call<T>(method, args);
    }

    public void OnMessage(string message, string argument)
    {
        if (message is VideoCompleteMessage or VideoErrorMessage)
            AnswerVideo(message == VideoCompleteMessage);
        else if (message == FunctionErrorMessage)
            Write($"{FunctionErrorMessage}:{argument}");
    }

    protected override void OnCreate() => Write("SDKProxy Awake.");

    protected override void OnDestroy()
    {
        Write("SDKProxy OnDestroy.");
        channel = null;
    }

    private void AnswerVideo(bool completed)
    {
        // Cleared first: a callback that throws, or asks for the next video, must find the bridge free.
        var waiting = rewardVideoEvent;
        rewardVideoEvent = null;
        waiting?.Invoke(completed);
    }

    private static void Write(string? text) => Log.Info("SDK LOG Info:" + (text ?? "(null)"));
}
