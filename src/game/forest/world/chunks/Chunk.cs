using System.Globalization;

namespace GrovaraGame;

/// <summary>One pooled piece of the forest row. It is never turned or scaled, so its boxes only move with it.</summary>
public abstract class Chunk : TransformBehaviour, IDisposable
{
    /// <summary>The footprint, centred on the chunk. Its z size is the chunk's length along the row.</summary>
    public required Bounds chunkBounds;

    /// <summary>Everything of the chunk that can be seen, shadows included.</summary>
    public required Bounds chunkLookBounds;

    public event Action? Disposed;

    /// <summary>Raised once the chunk knows its index and its zone, for scenery that depends on them.</summary>
    public event Action? Initialized;

    public int Index { get; private set; }
    public int ZoneIndex { get; private set; }

    /// <summary>The z of the back edge.</summary>
    public float ZOffset { get; private set; }

    public Bounds LocalBounds => chunkBounds;
    public Bounds LocalLookBounds => chunkLookBounds;
    public Bounds Bounds => chunkBounds.Moved(Position);
    public Bounds LookBounds => chunkLookBounds.Moved(Position);
    public Vector3 Size => chunkBounds.Size;
    public Vector3 Extents => chunkBounds.Extents;

    public void Init(int index, int zoneIndex, float zOffset)
    {
        (Index, ZoneIndex, ZOffset) = (index, zoneIndex, zOffset);
        SceneObject.Name = index.ToString(CultureInfo.InvariantCulture);
        Initialized?.Invoke();
    }

    public virtual void Dispose()
    {
        Disposed?.Invoke();
        ObjectPool.Push(this);
        Disposed = null;
    }
}
