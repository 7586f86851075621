namespace Utilities;

/// <summary>Searching by identity, and sequences made from other things.</summary>
public static class EnumerableUtils
{
    /// <summary>The position of that very object (an equal one does not count), or -1.</summary>
    public static int IndexOf<T>(IEnumerable<T> source, T value) where T : class?
    {
        foreach (var (index, item) in source.Index())
        {
            if (ReferenceEquals(item, value))
                return index;
        }

        return -1;
    }

    public static IEnumerable<T> Reversed<T>(this IEnumerable<T> source) => source.Reverse();

    public static IEnumerable<T> ToEnumerable<T>(T item)
    {
        yield return item;
    }
}
