using System.Text.Json;

namespace Grovara.Engine;

/// <summary>The preferences on disk. Wherever a write is cut short, the old file or the new one is there, whole.</summary>
public sealed class PreferenceFile(string path, LogSink log)
{
    private string BackupPath => path + ".bak";
    private string TemporaryPath => path + ".tmp";

    /// <summary>
    /// From the file, else from its backup, else empty. Throws where an unreadable file cannot be put out of harm's way.
    /// </summary>
    public PreferenceValues Load()
    {
        if (TryRead(path) is { } values)
            return values;
        if (TryRead(BackupPath) is not { } backup)
            return new PreferenceValues();

        log(LogLevel.Warning, $"The game goes on from the backup {BackupPath}.");
        return backup;
    }

    public void Save(PreferenceValues values)
    {
        using (var stream = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write))
        {
            PreferenceJson.Write(values, stream);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(TemporaryPath, path, BackupPath);
        else
            File.Move(TemporaryPath, path);
    }

    private PreferenceValues? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            return PreferenceJson.Read(File.ReadAllText(file), log);
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException || problem.IsFileProblem)
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.unreadable-{number}")
                .First(name => !Path.Exists(name));
            File.Move(file, aside);
            log(LogLevel.Warning, $"{file} is unreadable and was kept as {aside}: {problem.Message}");
            return null;
        }
    }
}
