using Microsoft.Win32.SafeHandles;

namespace Grovara.Engine;

/// <summary>
/// What the game finds at the names it keeps in the data folder, and how it reads them. Only regular files are read, and no
/// read waits: a folder or a FIFO at such a name is told apart before a byte of it is used, and a device without end is cut
/// off at the bound.
/// </summary>
internal static class DataFiles
{
    private const int ChunkBytes = 64 * 1024;

    public enum Kind
    {
        Nothing,

        /// <summary>A file, or a link to one. Whether it is a regular file shows only when it is opened.</summary>
        File,
        Folder,
        BrokenLink,
    }

    public static Kind KindOf(string path) =>
        new FileInfo(path) switch
        {
            { Exists: true } => Kind.File,
            _ when Directory.Exists(path) => Kind.Folder,
            { LinkTarget: not null } => Kind.BrokenLink,
            _ => Kind.Nothing,
        };

    /// <returns>The whole file, or null when nothing is there.</returns>
    /// <exception cref="IOException">It is no regular file, it holds more than <paramref name="mostBytes"/>, or the disk fails.</exception>
    public static byte[]? ReadAtMost(string path, int mostBytes)
    {
        if (KindOf(path) == Kind.Folder)
            throw new IOException($"{path} is a folder.");

        using var handle = OperatingSystem.IsWindows() ? OpenToReadOnWindows(path) : Posix.OpenToRead(path);
        if (handle is null)
            return null;

        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        if (!stream.CanSeek)
            throw new IOException($"{path} is not a regular file.");
        if (stream.Length > mostBytes)
            throw TooLarge(path, mostBytes);

        // A device such as /dev/zero claims no length at all, so the bound is kept while reading as well.
        using var content = new MemoryStream((int)stream.Length);
        var chunk = new byte[ChunkBytes];
        for (var read = stream.Read(chunk); read > 0; read = stream.Read(chunk))
        {
            if (content.Length + read > mostBytes)
                throw TooLarge(path, mostBytes);
            content.Write(chunk, 0, read);
        }
        return content.ToArray();
    }

    // As on Linux and macOS, nothing at the name is an answer and no fault: a first start finds no save.
    private static SafeFileHandle? OpenToReadOnWindows(string path)
    {
        try
        {
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (Exception problem) when (problem is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Renames whatever is at the path to the first free <c>path.unreadable-N</c>, never replacing anything.</summary>
    /// <returns>The new name.</returns>
    public static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable-{number}")
            .First(name => KindOf(name) == Kind.Nothing);
        Move(path, aside);
        return aside;
    }

    /// <summary>Renames a file, folder or link itself, and never what a link points to. A file at the new name is replaced.</summary>
    public static void Move(string from, string to)
    {
        if (!OperatingSystem.IsWindows())
            Posix.Rename(from, to);
        else if (KindOf(from) == Kind.Folder)
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    public static IOException TooLarge(string path, int mostBytes) =>
        new($"{path} holds more than the {mostBytes / (1024 * 1024)} MB that a save may.");
}
