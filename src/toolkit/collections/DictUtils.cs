namespace Utilities;

/// <summary>A random pick from a dictionary.</summary>
public static class DictUtils
{
    /// <summary>Takes one draw. The dictionary must not be empty.</summary>
    public static KeyValuePair<TKey, TValue> Random<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary) =>
        dictionary.ElementAt(Chance.Next(0, dictionary.Count));
}
