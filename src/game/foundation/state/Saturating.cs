namespace GrovaraGame;

/// <summary>Arithmetic for saved counters, which stop at the ends of their range instead of wrapping.</summary>
public static class Saturating
{
    public static int Add(int a, int b) => int.CreateSaturating((long)a + b);

    /// <summary>Adds to an integer in the preferences and returns the new total.</summary>
    public static int AddToStored(string key, int amount)
    {
        var total = Add(Preferences.GetInt(key, 0), amount);
        Preferences.SetInt(key, total);
        return total;
    }
}
