using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Grovara.Engine;

/// <summary>
/// The few calls of the C library that the base library does not give: opening without blocking, locking a folder and
/// syncing one. Linux and macOS only; the constants differ between the two.
/// </summary>
internal static partial class Posix
{
    private const int ReadOnly = 0;
    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;
    private const int NoSuchEntry = 2;

    private static int NonBlocking => OperatingSystem.IsMacOS() ? 0x4 : 0x800;

    private static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x100_0000 : 0x8_0000;

    private static int WouldBlock => OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>
    /// Opens a file, or a folder, for reading. A FIFO opens at once instead of waiting for a writer.
    /// </summary>
    /// <returns>Null when nothing is there.</returns>
    public static SafeFileHandle? OpenToRead(string path)
    {
        var descriptor = Open(path, ReadOnly | NonBlocking | CloseOnExec);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);
        return Marshal.GetLastPInvokeError() == NoSuchEntry ? null : throw Failure(path, "cannot be opened");
    }

    /// <returns>False when another process holds the lock.</returns>
    public static bool TryLock(SafeFileHandle handle, string path)
    {
        if (Flock(handle, LockExclusive | LockWithoutWaiting) == 0)
            return true;
        if (Marshal.GetLastPInvokeError() == WouldBlock)
            return false;
        throw Failure(path, "cannot be locked");
    }

    /// <summary>Makes the names in a folder, such as a file just renamed into it, outlast a power cut.</summary>
    public static void SyncFolder(string folder)
    {
        using var handle = OpenToRead(folder) ?? throw new DirectoryNotFoundException($"{folder} is gone.");
        if (Fsync(handle) != 0)
            throw Failure(folder, "cannot be synced");
    }

    /// <summary>Renames whatever is there: a folder, a link or a FIFO as well as a file.</summary>
    public static void Rename(string from, string to)
    {
        if (RenameEntry(from, to) != 0)
            throw Failure(from, $"cannot be renamed to {to}");
    }

    private static IOException Failure(string path, string what) =>
        new($"{path} {what}: {Marshal.GetLastPInvokeErrorMessage()}");

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(SafeFileHandle handle, int operation);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(SafeFileHandle handle);

    [LibraryImport("libc", EntryPoint = "rename", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RenameEntry(string from, string to);
}
