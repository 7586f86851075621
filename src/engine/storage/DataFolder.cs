namespace Grovara.Engine;

/// <summary>
/// The folder that holds a player's preferences and log, locked against a second copy of the game while it is open.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string PreferencesName = "preferences.json";
    public const string LogName = "grovara.log";
    private const string LockName = "grovara.lock";

    private readonly FileStream lockFile;
    private readonly LogFile logFile;
    private readonly LogSink terminal;
    private readonly BackgroundPreferenceWriter writer;

    /// <param name="terminal">Gets the warnings and errors as well.</param>
    /// <exception cref="DataFolderException">The folder is in use or unusable.</exception>
    public DataFolder(string path, TimeProvider clock, LogSink terminal)
    {
        this.terminal = terminal;
        try
        {
            Directory.CreateDirectory(path);
            lockFile = Lock(path);
            logFile = new LogFile(Path.Combine(path, LogName), clock);
            var file = new PreferenceFile(Path.Combine(path, PreferencesName), Log);
            var loaded = file.Load();
            writer = new BackgroundPreferenceWriter(file, Log);
            Preferences = new PreferenceStore(loaded, writer);
        }
        catch (Exception problem) when (problem is ArgumentException || problem.IsFileProblem)
        {
            logFile?.Dispose();
            lockFile?.Dispose();
            throw new DataFolderException($"The data folder {path} cannot be used: {problem.Message}", problem);
        }
    }

    /// <summary>Under XDG's data home, AppData or Application Support.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "grovara");

    public PreferenceStore Preferences { get; }

    public void Log(LogLevel level, string text)
    {
        logFile.Write(level, text);
        if (level != LogLevel.Info)
            terminal(level, text);
    }

    public void Dispose()
    {
        writer.Dispose();
        logFile.Dispose();
        lockFile.Dispose();
    }

    // The system lets go of the lock when the process ends, however it ends.
    private static FileStream Lock(string folder)
    {
        var path = Path.Combine(folder, LockName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException problem) when (File.Exists(path))
        {
            throw new DataFolderException($"Another copy of the game is already running on {folder}.", problem);
        }
    }
}
