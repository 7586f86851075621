namespace Grovara.Engine;

/// <summary>
/// A set in order of arrival that may change while it is walked, without allocating. A walk skips what was removed
/// meanwhile, and does not reach what was added.
/// </summary>
public sealed class LiveList<T> : IEnumerable<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => slotOf.Count;

    public bool Contains(T item) => slotOf.ContainsKey(item);

    public void Add(T item)
    {
        CloseGaps();
        if (slotOf.TryAdd(item, slots.Count))
            slots.Add(item);
    }

    public void Remove(T item)
    {
        if (slotOf.Remove(item, out var slot))
            slots[slot] = null;
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        walks++;
        return new Enumerator(this);
    }

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // Only once half the slots are empty, so that it costs a constant share of each removal.
    private void CloseGaps()
    {
        if (walks > 0 || slots.Count <= 2 * Count)
            return;

        slots.RemoveAll(static item => item is null);
        for (var slot = 0; slot < slots.Count; slot++)
            slotOf[slots[slot]!] = slot;
    }

    public struct Enumerator(LiveList<T> list) : IEnumerator<T>
    {
        private readonly int end = list.slots.Count;
        private int next;

        public T Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (list.slots[next++] is not { } item)
                    continue;

                Current = item;
                return true;
            }
            return false;
        }

        public void Reset() => next = 0;

        public readonly void Dispose() => list.walks--;
    }
}
