/*
 * Starts and cancels vibrations by calling the system's vibrator object. From SDK 26 on, a request
 * is first turned into a VibrationEffect; below that, the older vibrate overloads get the plain
 * timings. Handles and device facts are looked up once and then kept in Cache.
 */
namespace GrovaraGame;

/// <summary>The Android vibrator service, through the Java bridge.</summary>
public static class AndroidVibrationManager
{
    /// <summary>The first SDK level that has vibration effects.</summary>
    private const int EffectsSdkLevel = 26;

    private static readonly RunLocal<Handles> Cache = new(() => new Handles());

    private static JavaObject Vibrator => Cache.Value.vibrator;

    private static bool HasEffects => getSDKInt() >= EffectsSdkLevel;

    public static void CreateOneShot(long milliseconds)
    {
        // The default amplitude is a constant of VibrationEffect, a class older systems lack, so
        // it may be read only on this branch.
        if (HasEffects)
            CreateOneShot(milliseconds, GetDefaultAmplitude());
        else
            Vibrator.Call("vibrate", milliseconds);
    }

    /// <summary>
    /// Below SDK 26 the amplitude is dropped and only the duration counts.
    /// </summary>
    public static void CreateOneShot(long milliseconds, int amplitude) =>
        Vibrate("createOneShot", [milliseconds, amplitude], legacyArguments: [milliseconds]);

    /// <summary>
    /// The timings alternate between off and on, starting with off; repeat is the index to loop
    /// from, or -1 to play once.
    /// </summary>
    public static void CreateWaveform(long[] timings, int repeat) =>
        Vibrate("createWaveform", [timings, repeat], legacyArguments: [timings, repeat]);

    /// <summary>
    /// Android requires both arrays to have the same length. Older systems ignore the amplitudes
    /// and read the timings as off and on in turn.
    /// </summary>
    public static void CreateWaveform(long[] timings, int[] amplitudes, int repeat) =>
        Vibrate("createWaveform", [timings, amplitudes, repeat], legacyArguments: [timings, repeat]);

    public static void Cancel() => Vibrator.Call("cancel");

    public static bool IsSupport() => true;

    public static bool HasVibrator() => Cache.Value.hasVibrator ??= Vibrator.Call<bool>("hasVibrator");

    /// <summary>
    /// The SDK check comes first because the Java method exists only from level 26; below it the
    /// answer is false without a call.
    /// </summary>
    public static bool HasAmplituideControl() =>
        HasEffects && (Cache.Value.hasAmplitudeControl ??= Vibrator.Call<bool>("hasAmplitudeControl"));

    public static int GetDefaultAmplitude() =>
        Cache.Value.defaultAmplitude ??= GetVibrationEffectClass().Get<int>("DEFAULT_AMPLITUDE");

    public static int getSDKInt() => Cache.Value.sdkLevel ??= Java.Class("android.os.Build$VERSION").Get<int>("SDK_INT");

    /// <summary>
    /// Call this only when HasEffects is true, since the class cannot be found on older systems.
    /// </summary>
    public static JavaObject GetVibrationEffectClass() =>
        Cache.Value.vibrationEffectClass ??= Java.Class("android.os.VibrationEffect");

    private static void Vibrate(string effectFactory, object?[] arguments, object?[] legacyArguments)
    {
        if (HasEffects)
            Vibrator.Call("vibrate", GetVibrationEffectClass().Call<JavaObject>(effectFactory, arguments));
        else
            Vibrator.Call("vibrate", legacyArguments);
    }

    private sealed class Handles
    {
        public readonly JavaObject vibrator;
        public JavaObject? vibrationEffectClass;
        public int? defaultAmplitude;
        public int? sdkLevel;
        public bool? hasVibrator;
        public bool? hasAmplitudeControl;

        public Handles()
        {
            var currentActivity = Java.Class(Java.PlayerClassName).Get<JavaObject>("currentActivity");
            // Without an activity or a vibrator service the field gets JavaObject.Absent, so it is
            // not left null for the callers above.
            vibrator = currentActivity?.Call<JavaObject>("getSystemService", "vibrator") ?? JavaObject.Absent;
        }
    }
}
