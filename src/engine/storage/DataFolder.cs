namespace Grovara.Engine;

/// <summary>
/// The folder that holds a player's preferences and log, locked against a second copy of the game while it is open.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string PreferencesName = "preferences.json";
    public const string LogName = "grovara.log";

    private readonly string path;
    private readonly LogFile logFile;
    private readonly LogSink terminal;
    private readonly BackgroundPreferenceWriter writer;
    private FolderLock? folderLock;

    /// <param name="terminal">Gets the warnings and errors as well.</param>
    /// <exception cref="DataFolderException">The folder is in use or unusable.</exception>
    public DataFolder(string path, TimeProvider clock, LogSink terminal)
    {
        (this.path, this.terminal) = (path, terminal);
        try
        {
            Directory.CreateDirectory(path);
            folderLock = FolderLock.Take(path);
            logFile = new LogFile(Path.Combine(path, LogName), clock, terminal: terminal);
            var file = new PreferenceFile(Path.Combine(path, PreferencesName), Log, HoldFolder);
            var loaded = file.Load(out var isOnDisk);
            writer = new BackgroundPreferenceWriter(file, Log);
            Preferences = new PreferenceStore(loaded, writer);
            if (!isOnDisk)
                writer.Write(loaded.Clone());
        }
        catch (Exception problem) when (problem is ArgumentException || problem.IsFileProblem)
        {
            logFile?.Dispose();
            folderLock?.Dispose();
            throw new DataFolderException($"The data folder {path} cannot be used: {problem.Message}", problem);
        }
    }

    /// <summary>Under XDG's data home, AppData or Application Support.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "grovara");

    public PreferenceStore Preferences { get; }

    /// <summary>False when the last change handed to the disk is not on it: the last save failed.</summary>
    public bool IsSaved => writer.IsSaved;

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
        folderLock?.Dispose();
    }

    // A folder deleted or replaced during play is another folder: it is locked anew, and the log starts again in it. One
    // that another copy of the game has locked meanwhile is never written. Called while a save is written, which Dispose
    // waits for.
    private void HoldFolder()
    {
        if (folderLock?.IsHeldOn(path) == true)
            return;

        folderLock?.Dispose();
        folderLock = null;
        try
        {
            folderLock = FolderLock.Take(path);
        }
        catch (DataFolderException problem)
        {
            throw new IOException(problem.Message, problem);
        }
        logFile.Reopen();
    }
}
