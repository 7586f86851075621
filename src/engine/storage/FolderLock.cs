using Microsoft.Win32.SafeHandles;

namespace Grovara.Engine;

/// <summary>
/// Keeps a second copy of the game off a data folder for the life of this process. The system lets go of it however the
/// process ends, and deleting a file does not lift it: on Linux and macOS the folder itself is locked.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    private const string WindowsLockName = "grovara.lock";

    private readonly SafeFileHandle handle;

    private FolderLock(SafeFileHandle handle) => this.handle = handle;

    /// <exception cref="DataFolderException">Another copy holds it.</exception>
    public static FolderLock Take(string folder)
    {
        if (OperatingSystem.IsWindows())
            return new FolderLock(OpenUnshared(Path.Combine(folder, WindowsLockName), folder));

        var handle = Posix.OpenToRead(folder) ?? throw new DirectoryNotFoundException($"{folder} is gone.");
        if (Posix.TryLock(handle, folder))
            return new FolderLock(handle);

        handle.Dispose();
        throw InUse(folder, cause: null);
    }

    public void Dispose() => handle.Dispose();

    // Windows will not delete a file that is open without sharing, and deletes this one when it is closed.
    private static SafeFileHandle OpenUnshared(string path, string folder)
    {
        try
        {
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, FileOptions.DeleteOnClose);
        }
        catch (IOException problem) when (File.Exists(path))
        {
            throw InUse(folder, problem);
        }
    }

    private static DataFolderException InUse(string folder, Exception? cause) =>
        new($"Another copy of the game is already running on {folder}.", cause);
}
