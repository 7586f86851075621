using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Grovara.Playtest;

/// <summary>
/// The built program as a process of its own, on the real clock. It is the one beside this assembly, or the one that
/// GROVARA_PROGRAM names.
/// </summary>
public sealed class RealProgram : IDisposable
{
    // A busy machine gives the program less of its processors, and the program gets less done in a second. Patience is
    // therefore counted in the processor time that the program has had, on which it gets as far however busy the machine
    // is. Only a program that hangs without working waits out the wall clock's limit.
    private static readonly TimeSpan MostWork = TimeSpan.FromMinutes(4);
    private static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(20);

    private readonly string dataFolder;
    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="display">None leaves the program without one.</param>
    /// <param name="environment">Variables as NAME=value. Unless one names a sound driver, there is no sound card.</param>
    public RealProgram(VirtualDisplay? display, string dataFolder, string[]? options = null, params string[] environment)
        : this(BuiltProgram, display, dataFolder, options ?? [], environment)
    {
    }

    /// <param name="command">What starts the program, before its options: such as Wine and the Windows build.</param>
    public RealProgram(
        string[] command, VirtualDisplay? display, string dataFolder, string[] options, params string[] environment)
    {
        this.dataFolder = dataFolder;
        string[] size = display is null ? [] : ["--size", $"{display.Size.X}x{display.Size.Y}"];
        var start = new ProcessStartInfo(command[0], [.. command[1..], "--data-dir", dataFolder, .. size, .. options]);
        start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        foreach (var variable in environment.Select(setting => setting.Split('=', 2)))
            start.Environment[variable[0]] = variable[1];

        process = Process.Start(start)!;
        errors = ReadComplaints(process.StandardError);
    }

    /// <summary>The program with its standard error on a file, such as /dev/full, in place of a pipe that the test reads.</summary>
    public static RealProgram WithErrorsTo(string file, VirtualDisplay display, string dataFolder) =>
        new(["sh", "-c", $"exec \"$@\" 2>'{file}'", "sh", .. BuiltProgram], display, dataFolder, []);

    private static string[] BuiltProgram => Environment.GetEnvironmentVariable("GROVARA_PROGRAM") is { Length: > 0 } published
        ? [published]
        : ["dotnet", Path.Combine(AppContext.BaseDirectory, "grovara.dll")];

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
        var patience = new Patience(process);
        while (!condition())
        {
            if (process.WaitForExit(PollInterval))
                throw new PlayFailure($"The program ended with {process.ExitCode} before: {what}\n{errors.Result}");
            if (patience.IsOver)
                throw new PlayFailure($"Waited in vain for: {what} ({patience})");
        }
    }

    /// <returns>The exit code, and what the program wrote to the terminal.</returns>
    public (int Code, string Errors) WaitForExit()
    {
        var patience = new Patience(process);
        while (!process.WaitForExit(PollInterval))
        {
            if (patience.IsOver)
                throw new PlayFailure($"The program does not end ({patience}).");
        }

        return (process.ExitCode, errors.Result);
    }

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

    private sealed class Patience(Process process)
    {
        private readonly Stopwatch waited = Stopwatch.StartNew();
        private readonly TimeSpan worked = ProcessorTime(process);

        public bool IsOver => Worked > MostWork || waited.Elapsed > HangLimit;

        private TimeSpan Worked => ProcessorTime(process) - worked;

        public override string ToString() => $"{Worked.TotalSeconds:0} s of work in {waited.Elapsed.TotalSeconds:0} s";

        // An ended program has no processor time to ask for; the caller learns of its end from the process itself.
        private static TimeSpan ProcessorTime(Process process)
        {
            try
            {
                process.Refresh();
                return process.TotalProcessorTime;
            }
            catch (Exception error) when (error is InvalidOperationException or Win32Exception)
            {
                return TimeSpan.Zero;
            }
        }
    }
}
