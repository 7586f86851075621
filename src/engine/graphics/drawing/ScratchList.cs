namespace Grovara.Engine;

/// <summary>A list of values that is refilled every frame, and written in place.</summary>
internal sealed class ScratchList<T> where T : struct
{
    private T[] items = new T[64];

    public int Count { get; private set; }

    public Span<T> Span => items.AsSpan(0, Count);

    public ref T this[int index] => ref items[index];

    public void Add(in T item) => Grow(1)[0] = item;

    /// <summary>Makes room at the end and returns it, still holding old values.</summary>
    public Span<T> Grow(int count)
    {
        if (Count + count > items.Length)
            Array.Resize(ref items, Math.Max(Count + count, items.Length * 2));
        Count += count;
        return items.AsSpan(Count - count, count);
    }

    public void Clear() => Count = 0;
}
