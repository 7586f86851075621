using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Grovara.Playtest;

/// <summary>
/// The built program as a process of its own, on the real clock. It is the one beside this assembly, or the one that
/// GROVARA_PROGRAM names.
/// </summary>
public sealed class RealProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(20);

    private readonly string dataFolder;
    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="display">None leaves the program without one.</param>
    /// <param name="environment">Variables as NAME=value. Unless one names a sound driver, there is no sound card.</param>
    public RealProgram(VirtualDisplay? display, string dataFolder, string[]? options = null, params string[] environment)
    {
        this.dataFolder = dataFolder;
        string[] size = display is null ? [] : ["--size", $"{display.Size.X}x{display.Size.Y}"];
        string[] arguments = ["--data-dir", dataFolder, .. size, .. options ?? []];
        var start = Environment.GetEnvironmentVariable("GROVARA_PROGRAM") is { Length: > 0 } published
            ? new ProcessStartInfo(published, arguments)
            : new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "grovara.dll"), .. arguments]);
        start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        foreach (var variable in environment.Select(setting => setting.Split('=', 2)))
            start.Environment[variable[0]] = variable[1];

        process = Process.Start(start)!;
        errors = ReadComplaints(process.StandardError);
    }

    /// <summary>What is in the preference file now.</summary>
    public PreferenceValues Saved => ReadSave(dataFolder);

    public long ResidentBytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64;
        }
    }

    public static PreferenceValues ReadSave(string dataFolder) =>
        Path.Combine(dataFolder, DataFolder.PreferencesName) is var path && File.Exists(path)
            ? PreferenceJson.Read(File.ReadAllText(path), (_, text) => throw new PlayFailure(text))
            : new PreferenceValues();

    public static void WriteSave(string dataFolder, PreferenceValues save) =>
        new PreferenceFile(Path.Combine(dataFolder, DataFolder.PreferencesName), delegate { }).Save(save);

    /// <summary>Another process cannot be stepped, so this watches it until the condition holds.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (process.WaitForExit(PollInterval))
                throw new PlayFailure($"The program ended with {process.ExitCode} before: {what}\n{errors.Result}");
            if (waited.Elapsed > Patience)
                throw new PlayFailure($"Waited in vain for: {what}");
        }
    }

    /// <returns>The exit code, and what the program wrote to the terminal.</returns>
    public (int Code, string Errors) WaitForExit() =>
        process.WaitForExit(Patience) ? (process.ExitCode, errors.Result) : throw new PlayFailure("The program does not end.");

    // Mesa says on standard error that the environment forces the renderer's name: that is no complaint of the program's.
    private static async Task<string> ReadComplaints(StreamReader standardError)
    {
        const string ForcedRendererNotice = "ATTENTION: default value of option force_gl_renderer overridden by environment.";
        var text = await standardError.ReadToEndAsync();
        return string.Join('\n', text.Split('\n').Where(line => line != ForcedRendererNotice));
    }

    /// <summary>Sends SIGTERM.</summary>
    public (int Code, string Errors) Quit()
    {
        process.Terminate();
        return WaitForExit();
    }

    /// <summary>Sends SIGKILL.</summary>
    public (int Code, string Errors) Kill()
    {
        process.Kill();
        return WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
