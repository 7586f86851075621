namespace Utilities;

/// <summary>Searching an array by identity.</summary>
public static class ArrayUtils
{
    /// <summary>The position of that very object (an equal one does not count), or -1.</summary>
    public static int IndexOf<T>(T[] array, T value) where T : class? => EnumerableUtils.IndexOf(array, value);
}
