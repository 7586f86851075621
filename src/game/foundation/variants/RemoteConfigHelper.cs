/*
 * Looks up each interval under a key made of the current test's name and a suffix, and falls back
 * to the caller's default until a fetch has succeeded.
 */
namespace GrovaraGame;

/// <summary>Reads the advertisement intervals that the remote configuration may override for the current test.</summary>
public static class RemoteConfigHelper
{
    public static string GetCurrentABTestName() => ABTestsTracker.GetCurrentABTestName() ?? "Control";

    public static bool TryGetAdInterval(float defaultValue, out float value) => TryGet("_ad_rate", defaultValue, out value);

    public static bool TryGetForcedAdInterval(float defaultValue, out float value) =>
        TryGet("_forced_ad_rate", defaultValue, out value);

    /// <summary>
    /// The engine's Log is written in full because this method hides its name here.
    /// </summary>
    public static void Log(string message) => Grovara.Engine.Log.Info(message);

    private static bool TryGet(string keySuffix, float defaultValue, out float value)
    {
        var remote = RemoteConfig.Current;
        var fetched = remote.Status == RemoteConfigStatus.Success;
        // Without a test the name is Control, so the key becomes control_ad_rate; invariant
        // lower-casing keeps it independent of the device language.
        value = fetched ? remote.GetFloat(GetCurrentABTestName().ToLowerInvariant() + keySuffix, defaultValue) : defaultValue;
        return fetched;
    }
}
