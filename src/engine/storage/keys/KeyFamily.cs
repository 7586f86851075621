using System.Globalization;

namespace Grovara.Engine;

/// <summary>Saved keys of one kind whose names are a prefix and an index, such as the wood of each tree type.</summary>
public sealed class KeyFamily<TKey>(string prefix, Func<string, TKey> keyNamed)
{
    /// <summary>A new key for each call: a caller that asks often keeps the ones it uses.</summary>
    public TKey this[int index] => keyNamed(NameOf(index));

    public string NameOf(int index) => prefix + index.ToString(CultureInfo.InvariantCulture);
}
