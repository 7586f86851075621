namespace Grovara.Engine;

/// <summary>
/// A saved integer. Absent, or of another kind, it is <paramref name="fallback"/>; it never reads below <paramref name="least"/>.
/// </summary>
public sealed class IntKey(string name, int fallback = 0, int least = int.MinValue)
{
    public string Name => name;

    public bool Exists => Preferences.HasKey(name);

    public int Value
    {
        get => Math.Max(least, Preferences.GetInt(name, fallback));
        set => Preferences.SetInt(name, value);
    }

    /// <summary>Adds to the stored number, stopping at the ends of the range, and returns the new total.</summary>
    public int Add(int amount)
    {
        var total = int.CreateSaturating((long)Preferences.GetInt(name, fallback) + amount);
        Preferences.SetInt(name, total);
        return total;
    }

    public void Delete() => Preferences.DeleteKey(name);
}
