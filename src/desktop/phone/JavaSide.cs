namespace Grovara.Desktop;

/// <summary>
/// The Java classes that the game calls. The video is played here; the banner and the vibrator take their calls quietly.
/// </summary>
internal static class JavaSide
{
    private const int SdkLevel = 34;

    public static Dictionary<string, JavaObject> Classes() => new()
    {
        [SDKProxy.JavaClassName] = new() { Fields = { ["instance"] = Channel() } },
        [Java.PlayerClassName] = new() { Fields = { ["currentActivity"] = Activity() } },
        ["android.os.Build$VERSION"] = new() { Fields = { ["SDK_INT"] = SdkLevel } },
        ["android.os.VibrationEffect"] = new()
        {
            Fields = { ["DEFAULT_AMPLITUDE"] = -1 },
            Methods = { ["createOneShot"] = _ => new JavaObject(), ["createWaveform"] = _ => new JavaObject() },
        },
    };

    /// <summary>
    /// The video's outcome doesn't come back from this call: VideoWindow gets AnswerVideo as a
    /// callback, which reports it as a message.
    /// </summary>
    private static JavaObject Channel() => new()
    {
        Methods = { ["showBannerAd"] = Accept, ["ShowRewardedVideo"] = _ => VideoWindow.Open(AnswerVideo) },
    };

    /// <summary>
    /// Only a single "vibrator" argument yields a service; other requests get null.
    /// </summary>
    private static JavaObject Activity() => new()
    {
        Methods = { ["getSystemService"] = arguments => arguments is ["vibrator"] ? Vibrator() : null },
    };

    /// <summary>
    /// Reports no vibrator, yet still accepts vibrate and cancel from callers that don't ask first.
    /// </summary>
    private static JavaObject Vibrator() => new()
    {
        Methods =
        {
            ["vibrate"] = Accept,
            ["cancel"] = Accept,
            ["hasVibrator"] = _ => false,
            ["hasAmplitudeControl"] = _ => false,
        },
    };

    private static object? Accept(object?[] arguments) => null;

    /// <summary>
    /// Exactly one of two messages goes out, depending on whether the video was watched.
    /// </summary>
    private static void AnswerVideo(bool watched) =>
        Java.SendMessage(SDKProxy.ObjectName, watched ? SDKProxy.VideoCompleteMessage : SDKProxy.VideoErrorMessage);
}
