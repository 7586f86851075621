namespace Grovara.Engine;

/// <summary>
/// A saved 32-bit number, such as an amount of wood. Absent, or of another kind, it is 0; it never reads below
/// <paramref name="least"/>.
/// </summary>
public sealed class FloatKey(string name, float least = float.NegativeInfinity)
{
    public string Name => name;

    public bool Exists => Preferences.HasKey(name);

    public float Value
    {
        get => Math.Max(least, Preferences.GetFloat(name));
        set => Preferences.SetFloat(name, value);
    }
}
