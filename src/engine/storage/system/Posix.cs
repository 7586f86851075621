using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Grovara.Engine;

/// <summary>
/// The few calls of the C library that the base library does not give: opening without blocking, locking a folder, syncing
/// one, and telling whether a name still leads to a file held open. Linux and macOS only; the constants differ between the two.
/// </summary>
internal static partial class Posix
{
    private const int ReadOnly = 0;
    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;
    private const int NoSuchEntry = 2;

    // Linux's statx: its record is the same on every processor, unlike stat's.
    private const int CurrentFolder = -100;
    private const int EmptyPath = 0x1000;
    private const uint InodeWanted = 0x100;
    private const int StatusBytes = 256;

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

    /// <summary>
    /// Whether the path leads to the very file or folder that the handle holds open, and not to one made at its name since.
    /// False when nothing is there.
    /// </summary>
    public static bool IsSameFile(SafeFileHandle handle, string path)
    {
        var held = IdentityOf(handle, "") ?? throw Failure(path, "cannot be examined");
        return IdentityOf(null, path) == held;
    }

    // The device and the number of the file on it. A handle is examined when there is one, else the path.
    private static unsafe (ulong Device, ulong Inode)? IdentityOf(SafeFileHandle? handle, string path)
    {
        var status = stackalloc byte[StatusBytes];
        if (OperatingSystem.IsMacOS())
        {
            var failed = handle is null ? MacStat(path, status) : MacFileStat(handle, status);
            return failed != 0 ? null : (*(uint*)status, *(ulong*)(status + 8));
        }

        var (folder, flags) = handle is null ? (CurrentFolder, 0) : ((int)handle.DangerousGetHandle(), EmptyPath);
        if (ExtendedStat(folder, path, flags, InodeWanted, status) != 0)
            return null;
        return (((ulong)*(uint*)(status + 136) << 32) | *(uint*)(status + 140), *(ulong*)(status + 32));
    }

    private static bool IsOldMac => OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture == Architecture.X64;

    private static unsafe int MacStat(string path, byte* status) => IsOldMac ? StatWideInodes(path, status) : Stat(path, status);

    private static unsafe int MacFileStat(SafeFileHandle handle, byte* status) =>
        IsOldMac ? FileStatWideInodes(handle, status) : FileStat(handle, status);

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

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int ExtendedStat(int folder, string path, int flags, uint mask, byte* status);

    [LibraryImport("libc", EntryPoint = "stat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Stat(string path, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static unsafe partial int FileStat(SafeFileHandle handle, byte* status);

    [LibraryImport("libc", EntryPoint = "stat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int StatWideInodes(string path, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static unsafe partial int FileStatWideInodes(SafeFileHandle handle, byte* status);
}
