using System.Runtime.CompilerServices;

namespace Utilities;

/// <summary>Sequence operations that the base library lacks. Those that return a sequence are lazy.</summary>
public static partial class LinqExtentions
{
    public static void ForEach<T>(this IEnumerable<T> source, Action<T> action)
    {
        foreach (var item in source)
            action(item);
    }

    public static void ForEach<T>(this IEnumerable<T> source, Action<T, int> action)
    {
        var index = 0;
        foreach (var item in source)
            action(item, index++);
    }

    /// <summary>Walks the list as a closed ring of (previous, item) pairs, beginning with (last, first).</summary>
    public static void ForEach<T>(this IReadOnlyList<T> ring, Action<T, T> action) =>
        ring.ForEach((previous, item, _) => action(previous, item));

    /// <summary>Walks the list as a closed ring of (previous, item, index), beginning with (last, first, 0).</summary>
    public static void ForEach<T>(this IReadOnlyList<T> ring, Action<T, T, int> action)
    {
        for (var i = 0; i < ring.Count; i++)
            action(ring[(i == 0 ? ring.Count : i) - 1], ring[i], i);
    }

    /// <summary>Refills <paramref name="target"/> with the items; without one, makes a new list.</summary>
    public static List<T> ToList<T>(this IEnumerable<T> source, List<T>? target)
    {
        target ??= [];
        target.Clear();
        target.AddRange(source);
        return target;
    }

    public static IEnumerable<T> ToEnumerable<T>(this T[] array) => array;

    // Not an extension: a collection initializer would take it for the collection's own Add and lose every item.
    public static IEnumerable<T> Add<T>(IEnumerable<T> source, T value) => source.Append(value);

    public static IEnumerable<T> AddFirst<T>(this IEnumerable<T> source, T value) => source.Prepend(value);

    public static IEnumerable<T> ExceptFirst<T>(this IEnumerable<T> source) => source.Skip(1);

    public static IEnumerable<T> ExceptLast<T>(this IEnumerable<T> source) => source.SkipLast(1);

    public static IEnumerable<T> ExceptIndexes<T>(this IEnumerable<T> source, params int[] indexes) =>
        source.Where((_, index) => !indexes.Contains(index));

    /// <summary>The distinct items that equal none of <paramref name="items"/>.</summary>
    [OverloadResolutionPriority(1)]
    public static IEnumerable<T> Except<T>(this IEnumerable<T> source, params T[] items) => Enumerable.Except(source, items);

    public static IEnumerable<T> Except<T>(this IEnumerable<T> source, params IEnumerable<T>[] sequences) =>
        sequences.Aggregate(source, Enumerable.Except);
}
