namespace GrovaraGame;

/// <summary>Where an analytics service would be started. The game has none.</summary>
public static class AnalyticsAppLog
{
    public static void Init(string appId, string appName)
    {
    }
}
