using System.Text.Json;

namespace Grovara.Engine;

/// <summary>
/// The preferences on disk. Wherever a write is cut short, the old file or the new one is there, whole. A file that cannot
/// be read whole is renamed aside and never overwritten, and whatever is at its name that is no file is moved out of the way.
/// </summary>
/// <param name="holdFolder">
/// Called on the writing thread before each save, once the folder is there. It throws an <see cref="IOException"/> where the
/// folder must not be written.
/// </param>
public sealed class PreferenceFile(string path, LogSink log, Action? holdFolder = null)
{
    /// <summary>The most a save may hold. A late game fills about 6 kB; a file much larger is damage, not a game.</summary>
    public const int MostBytes = 4 * 1024 * 1024;

    private string Folder => Path.GetDirectoryName(Path.GetFullPath(path))!;
    private string BackupPath => path + ".bak";
    private string TemporaryPath => path + ".tmp";

    /// <summary>
    /// From the file, else from its backup, else what could be read of either, else empty. Throws where an unreadable file
    /// cannot be put out of harm's way.
    /// </summary>
    /// <param name="isOnDisk">False when the values are not the file's as it stands, so that they should be saved soon.</param>
    public PreferenceValues Load(out bool isOnDisk)
    {
        var (file, fileIsWhole) = Read(path);
        isOnDisk = file is not null && fileIsWhole;
        if (isOnDisk)
            return file!;

        var (backup, backupIsWhole) = Read(BackupPath);
        if (backup is not null && backupIsWhole)
        {
            log(LogLevel.Warning, $"The game goes on from the backup {BackupPath}.");
            return backup;
        }

        // Nothing at either name is a new game; anything less than a whole file is kept aside, and what could be read goes on.
        isOnDisk = file is null && backup is null && fileIsWhole && backupIsWhole;
        return file ?? backup ?? new PreferenceValues();
    }

    /// <exception cref="IOException">The save is not on disk; the file before it is.</exception>
    public void Save(PreferenceValues values)
    {
        var isMadeAgain = MakeFolderIfGone();
        holdFolder?.Invoke();
        if (isMadeAgain)
            log(LogLevel.Warning, $"The data folder {Folder} was gone, and was made again.");
        ClearTemporaryFile();

        // A new name that must not exist yet: a link planted there is never followed.
        using (var stream = new FileStream(TemporaryPath, FileMode.CreateNew, FileAccess.Write))
        {
            PreferenceJson.Write(values, stream);
            if (stream.Length > MostBytes)
                throw DataFiles.TooLarge(TemporaryPath, MostBytes);
            stream.Flush(flushToDisk: true);
        }

        MoveAsideUnlessFile(BackupPath);
        MoveAsideUnlessFile(path);
        if (new FileInfo(path).LinkTarget is { } target)
            log(LogLevel.Warning, $"{path} is a link to {target}, which is left as it is: the game now saves to a file of its own.");
        if (DataFiles.KindOf(path) == DataFiles.Kind.File)
            File.Replace(TemporaryPath, path, BackupPath);
        else
            File.Move(TemporaryPath, path);
        if (!OperatingSystem.IsWindows())
            Posix.SyncFolder(Folder);
    }

    /// <returns>No values when the file is missing or damaged; whole when it is missing or every value was read.</returns>
    private (PreferenceValues? Values, bool IsWhole) Read(string file)
    {
        try
        {
            if (DataFiles.ReadAtMost(file, MostBytes) is not { } content)
                return (null, true);

            var values = PreferenceJson.Read(content, log, out var dropped);

            // A file that is taken must be one that can be saved again, or every save of every session would fail. Spacing and
            // the form of its numbers can make it larger when written.
            if (PreferenceJson.WrittenLength(values) > MostBytes)
                throw new IOException($"written again, it would hold more than the {MostBytes / (1024 * 1024)} MB that a save may.");
            if (dropped == 0)
                return (values, true);

            SetAside(file, $"{dropped} of its values are unreadable");
            return (values, false);
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException || problem.IsFileProblem)
        {
            SetAside(file, problem.Message);
            return (null, false);
        }
    }

    private void SetAside(string file, string reason) =>
        log(LogLevel.Warning, $"{file} is unreadable and was kept as {DataFiles.SetAside(file)}: {reason}");

    // Anything here is left from a write cut short, or was put here by someone else. A link goes, never what it points to.
    private void ClearTemporaryFile()
    {
        switch (DataFiles.KindOf(TemporaryPath))
        {
            case DataFiles.Kind.File or DataFiles.Kind.BrokenLink:
                File.Delete(TemporaryPath);
                break;
            case DataFiles.Kind.Folder:
                SetAside(TemporaryPath, "it is a folder");
                break;
        }
    }

    // A rename cannot put a file where a folder is, so one there would fail every save.
    private void MoveAsideUnlessFile(string file)
    {
        if (DataFiles.KindOf(file) is DataFiles.Kind.Folder or DataFiles.Kind.BrokenLink)
            SetAside(file, "it is no file");
    }

    private bool MakeFolderIfGone()
    {
        if (Directory.Exists(Folder))
            return false;

        Directory.CreateDirectory(Folder);
        return true;
    }
}
