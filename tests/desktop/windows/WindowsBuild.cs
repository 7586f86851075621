using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Grovara.Tests;

/// <summary>
/// The published Windows build under Wine, in a Wine prefix of its own that is made for the tests and removed after them.
/// </summary>
public sealed class WindowsBuild : IDisposable
{
    private const string ProgramVariable = "GROVARA_WINDOWS_PROGRAM";

    // Making a prefix takes seconds; this bounds a Wine that waits for an answer nobody gives.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly TemporaryFolder folder = new();

    public WindowsBuild()
    {
        if (Missing is not null)
            return;
        var (code, said) = Wine("wineboot", "--init");
        if (code != 0)
            throw new PlayFailure($"Wine cannot make its prefix: {said}");
    }

    /// <summary>Why the build cannot be run here, or null where it can.</summary>
    public static string? Missing { get; } = FindMissing();

    private static string Program => Environment.GetEnvironmentVariable(ProgramVariable) ?? "";

    private string Prefix => folder["prefix"];

    /// <summary>
    /// Starts the build with nothing set for its runtime: only Wine's prefix and quiet, and the window system that Windows has
    /// in place of the X11 that the tests of the Linux build name.
    /// </summary>
    public RealProgram Start(VirtualDisplay display, string dataFolder, params string[] options) =>
        new(["wine", Program], display, dataFolder, options, [.. WineSettings, "SDL_VIDEO_DRIVER=windows"]);

    public void Dispose()
    {
        if (Missing is null)
            _ = Wine("wineserver", "--kill");
        folder.Dispose();
    }

    private string[] WineSettings => [$"WINEPREFIX={Prefix}", "WINEDEBUG=-all", "WINEDLLOVERRIDES=mscoree,mshtml="];

    private (int Code, string Said) Wine(string tool, string option)
    {
        var start = new ProcessStartInfo(tool, [option]) { RedirectStandardError = true };
        foreach (var variable in WineSettings.Select(setting => setting.Split('=', 2)))
            start.Environment[variable[0]] = variable[1];
        using var process = Process.Start(start)!;
        var said = process.StandardError.ReadToEndAsync();
        return process.WaitForExit(Patience)
            ? (process.ExitCode, said.Result)
            : throw new PlayFailure($"{tool} {option} does not end.");
    }

    private static string? FindMissing()
    {
        if (RuntimeInformation.OSArchitecture != Architecture.X64)
            return "Wine runs the x64 Windows build only on an x64 machine.";
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        if (!path.Split(':').Any(folder => File.Exists(Path.Combine(folder, "wine"))))
            return "Wine is not installed; ./test installs it on Debian and Ubuntu.";
        return File.Exists(Program) ? null : $"No Windows build to run: ./test publishes one and names it in {ProgramVariable}.";
    }
}
