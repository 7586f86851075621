using System.Diagnostics;

namespace Grovara.Playtest;

/// <summary>What the real program takes to start, and to keep running.</summary>
internal sealed record LaunchCosts(double SecondsToFirstFrame, double ResidentMegabytes)
{
    private const double PlaySeconds = 15;

    public static LaunchCosts Measure()
    {
        var folder = Directory.CreateTempSubdirectory("grovara-bench-");
        RealProgram.WriteSave(folder.FullName, Saves.PastTheHints().With("VipMode", 1).With("AxeLevel", 100));
        using var display = new VirtualDisplay(new Vector2Int(540, 960));
        var middle = new Vector2(270, 480);

        var watch = Stopwatch.StartNew();
        using var program = new RealProgram(display, folder.FullName);
        // Until the game has drawn, the screen is some shade of grey.
        program.WaitUntil(() => display.ColorAt(middle) is var color && color.G != color.B);
        var firstFrame = watch.Elapsed.TotalSeconds;

        display.Do("mousemove 270 480 keydown w");
        program.WaitUntil(() => watch.Elapsed.TotalSeconds > PlaySeconds);
        var costs = new LaunchCosts(firstFrame, program.ResidentBytes / 1e6);
        program.Quit();
        folder.Delete(recursive: true);
        return costs;
    }
}
