using System.Collections.Concurrent;

namespace Grovara.Tests;

/// <summary>A data folder of its own for each test, and the lines that the game would show on the terminal.</summary>
public abstract class DataFolderFixture : IDisposable
{
    protected TemporaryFolder Folder { get; } = new();
    protected ConcurrentQueue<string> Terminal { get; } = [];

    protected string SavePath => Folder[DataFolder.PreferencesName];

    public virtual void Dispose()
    {
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static ManualRun RunOn(DataFolder data) => new(options => options with { Preferences = data.Preferences });

    protected DataFolder Open() => new(Folder.Path, new ManualClock(), (_, text) => Terminal.Enqueue(text));

    /// <summary>Plays one short game for each level, each saving it as it quits.</summary>
    protected void SaveLevels(params int[] levels)
    {
        foreach (var level in levels)
        {
            using var data = Open();
            using var run = RunOn(data);
            Preferences.SetInt("Level", level);
        }
    }

    protected int LoadLevel()
    {
        using var data = Open();
        return data.Preferences.GetInt("Level");
    }
}
