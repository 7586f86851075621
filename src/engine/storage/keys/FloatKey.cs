namespace Grovara.Engine;

/// <summary>
/// A saved 32-bit number, such as an amount of wood. Absent, or of another kind, it is 0; it never reads below
/// <paramref name="least"/>.
/// </summary>
public sealed class FloatKey(string name, float least = float.NegativeInfinity) : StoredKey(name)
{
    public float Value
    {
        get => Math.Max(least, Preferences.GetFloat(Name));
        set => Preferences.SetFloat(Name, value);
    }
}
