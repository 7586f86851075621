namespace Grovara.Engine;

/// <summary>
/// A saved yes or no, kept as the integer 1 or 0. Absent, or of another kind, it is <paramref name="fallback"/>.
/// </summary>
public sealed class FlagKey(string name, FlagReading reading = FlagReading.IsOne, bool fallback = false) : StoredKey(name)
{
    public bool Value
    {
        get
        {
            var stored = Preferences.GetInt(Name, fallback ? 1 : 0);
            return reading switch
            {
                FlagReading.IsOne => stored == 1,
                FlagReading.AboveZero => stored > 0,
                _ => stored != 0,
            };
        }

        set => Preferences.SetInt(Name, value ? 1 : 0);
    }

    /// <summary>Stores the fallback when the key is absent, so that the file holds the value that the game goes by.</summary>
    public bool ValueOrStoreFallback()
    {
        if (!Exists)
            Value = fallback;

        return Value;
    }
}
