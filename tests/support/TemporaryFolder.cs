namespace Grovara.Tests;

/// <summary>An empty folder that is deleted afterwards.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("grovara-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        Directory.Delete(Path, recursive: true);

        // A game killed while it ran on this very folder leaves its lock beside it.
        File.Delete(Path + ".lock");
    }
}
