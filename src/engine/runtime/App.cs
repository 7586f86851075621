namespace Grovara.Engine;

/// <summary>What the game knows of the program that runs it, and what it asks of it.</summary>
public static class App
{
    private static readonly RunLocal<int> FrameRate = new(() => 60);
    private static readonly RunLocal<bool> Synced = new(() => true);
    private static readonly RunLocal<bool> KeptAwake = new();

    public static string Version => Runtime.Current.Options.Version;

    /// <summary>The most frames a second that the program runs.</summary>
    public static ref int TargetFrameRate => ref FrameRate.Value;

    public static ref bool VerticalSync => ref Synced.Value;

    public static ref bool KeepScreenAwake => ref KeptAwake.Value;

    /// <summary>The run is being taken down.</summary>
    public static bool IsQuitting => Runtime.Current.IsQuitting;
}
