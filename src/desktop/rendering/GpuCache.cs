/*
 * Maps each source object to a copy made on demand. Get creates a missing copy, uploads again when
 * the version differs, and stamps the entry with the frame; EndFrame advances that count and now
 * and then disposes of stale copies.
 */
using System.Runtime.InteropServices;

namespace Grovara.Desktop;

/// <summary>Keeps the graphics card's copies of meshes or textures up to date, and frees those no longer drawn.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TCopy> create, Action<TCopy, TSource> upload)
    where TSource : class
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 2000;

    private readonly Dictionary<TSource, Entry> entries = [];
    private int frame;

    public TCopy Get(TSource source, int version)
    {
        // A reference into the dictionary itself, so neither delegate may add or remove entries
        // here while it is held.
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, source, out var exists);
        if (!exists)
            entry.Copy = create();
        if (!exists || entry.Version != version)
            upload(entry.Copy, source);
        (entry.Version, entry.LastUsed) = (version, frame);
        return entry.Copy;
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;

        foreach (var (source, entry) in entries)
        {
            // A copy last used in frame 0 survives the sweep at 2000, being exactly 2000 old, and
            // goes at 4000.
            if (frame - entry.LastUsed > FramesBetweenSweeps && entries.Remove(source))
                entry.Copy.Dispose();
        }
    }

    private record struct Entry(TCopy Copy, int Version, int LastUsed);
}
