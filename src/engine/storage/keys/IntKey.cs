namespace Grovara.Engine;

/// <summary>
/// A saved integer. Absent, or of another kind, it is <paramref name="fallback"/>; it never reads below <paramref name="least"/>.
/// </summary>
public sealed class IntKey(string name, int fallback = 0, int least = int.MinValue) : StoredKey(name)
{
    public int Value
    {
        get => Math.Max(least, Preferences.GetInt(Name, fallback));
        set => Preferences.SetInt(Name, value);
    }

    /// <summary>
    /// Adds to the number as it is read, stopping at the ends of the range and at <paramref name="least"/>, and returns the new
    /// total: a stored number below the least counts as the least, and none is stored that would read otherwise.
    /// </summary>
    public int Add(int amount)
    {
        var total = Math.Max(least, int.CreateSaturating((long)Value + amount));
        Preferences.SetInt(Name, total);
        return total;
    }
}
