/*
 * Merges or copies a sequence into a set, whose comparer drops repeated items.
 */
namespace Utilities;

/// <summary>Filling sets from sequences.</summary>
public static class HashSetUtils
{
    public static void AddRange<T>(this HashSet<T> set, IEnumerable<T> items) => set.UnionWith(items);

    public static HashSet<T> ToHashSet<T>(IEnumerable<T> items) => [.. items];
}
