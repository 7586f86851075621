using Microsoft.Win32.SafeHandles;

namespace Grovara.Engine;

/// <summary>
/// Keeps a second copy of the game off a data folder for the life of this process. The system lets go of it however the
/// process ends, and deleting a file does not lift it. On Linux and macOS the folder itself is locked, and so is a file
/// beside it (<c>grovara.lock</c> beside <c>grovara</c>), which deleting the folder leaves in place: a copy started on a
/// folder deleted during play finds that one held.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    private const string WindowsLockName = "grovara.lock";
    private const string BesideSuffix = ".lock";

    private readonly SafeFileHandle handle;
    private readonly (SafeFileHandle Handle, string Path)? beside;
    private bool isDisposed;

    private FolderLock(SafeFileHandle handle, (SafeFileHandle Handle, string Path)? beside = null) =>
        (this.handle, this.beside) = (handle, beside);

    /// <exception cref="DataFolderException">Another copy holds it.</exception>
    public static FolderLock Take(string folder)
    {
        if (OperatingSystem.IsWindows())
            return new FolderLock(OpenUnshared(Path.Combine(folder, WindowsLockName), folder));

        var beside = LockBeside(folder);
        try
        {
            var handle = Posix.OpenToRead(folder) ?? throw new DirectoryNotFoundException($"{folder} is gone.");
            if (Posix.TryLock(handle, folder))
                return new FolderLock(handle, beside);

            handle.Dispose();
            throw InUse(folder, cause: null);
        }
        catch
        {
            Release(beside);
            throw;
        }
    }

    /// <summary>False once the folder at this path is another than the one locked: it was deleted, or made again, or replaced.</summary>
    public bool IsHeldOn(string folder) =>
        !isDisposed && (OperatingSystem.IsWindows()
            ? File.Exists(Path.Combine(folder, WindowsLockName))
            : Posix.IsSameFile(handle, folder));

    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;

        Release(beside);
        handle.Dispose();
    }

    // The file beside goes while it is still locked, so that no copy locks a file that is about to go.
    private static void Release((SafeFileHandle Handle, string Path)? beside)
    {
        if (beside is not var (handle, path))
            return;

        try
        {
            if (Posix.IsSameFile(handle, path))
                File.Delete(path);
        }
        catch (Exception problem) when (problem.IsFileProblem)
        {
            // A file left behind is locked afresh by the next copy.
        }
        handle.Dispose();
    }

    /// <returns>Null where the folder's parent takes no file of ours: the folder's own lock then stands alone.</returns>
    /// <exception cref="DataFolderException">Another copy holds it.</exception>
    private static (SafeFileHandle Handle, string Path)? LockBeside(string folder)
    {
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        if (Path.GetDirectoryName(full) is null)
            return null;

        // A copy that quits deletes its file, so a lock is good only on the file that is still at the name.
        var path = full + BesideSuffix;
        for (var attempt = 0; attempt < 3; attempt++)
        {
            SafeFileHandle? handle;
            try
            {
                if (!File.Exists(path))
                    File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write).Dispose();
                handle = Posix.OpenToRead(path);
                if (handle is null)
                    continue;
                if (!Posix.TryLock(handle, path))
                {
                    handle.Dispose();
                    throw InUse(folder, cause: null);
                }
            }
            catch (Exception problem) when (problem.IsFileProblem)
            {
                // One made meanwhile by another copy is tried again; else the parent takes no file of ours.
                if (File.Exists(path))
                    continue;
                return null;
            }

            if (Posix.IsSameFile(handle, path))
                return (handle, path);
            handle.Dispose();
        }
        return null;
    }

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
