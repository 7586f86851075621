/*
 * Three dictionaries, one per kind, which PreferenceStore edits and clones for saving.
 */
namespace Grovara.Engine;

/// <summary>Every saved value, by kind and key.</summary>
public sealed class PreferenceValues
{
    public Dictionary<string, int> Ints { get; private init; } = [];
    public Dictionary<string, float> Floats { get; private init; } = [];
    public Dictionary<string, string> Strings { get; private init; } = [];

    /// <summary>
    /// A copy, so DeleteAll can remove keys while looping over it.
    /// </summary>
    public IEnumerable<string> Keys => [.. Ints.Keys, .. Floats.Keys, .. Strings.Keys];

    public PreferenceValues Clone() => new() { Ints = new(Ints), Floats = new(Floats), Strings = new(Strings) };

    /// <summary>
    /// Unlike ||, | runs all three removals even after one succeeds.
    /// </summary>
    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);
}
