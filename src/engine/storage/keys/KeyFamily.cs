using System.Collections.Concurrent;
using System.Globalization;

namespace Grovara.Engine;

/// <summary>Saved keys of one kind whose names are a prefix and an index, such as the wood of each tree type.</summary>
public sealed class KeyFamily<TKey>(string prefix, Func<string, TKey> keyNamed)
{
    // A key holds only its name and how it is read, so one serves every run; runs side by side share a family.
    private readonly ConcurrentDictionary<int, TKey> keys = new();
    private readonly Func<string, TKey> make = keyNamed;

    /// <summary>The key of that index, made the first time it is asked for.</summary>
    public TKey this[int index] => keys.GetOrAdd(index, static (index, family) => family.make(family.NameOf(index)), this);

    public string NameOf(int index) => prefix + index.ToString(CultureInfo.InvariantCulture);
}
