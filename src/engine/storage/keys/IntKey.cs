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

    /// <summary>Adds to the stored number, stopping at the ends of the range, and returns the new total.</summary>
    public int Add(int amount)
    {
        var total = int.CreateSaturating((long)Preferences.GetInt(Name, fallback) + amount);
        Preferences.SetInt(Name, total);
        return total;
    }
}
