namespace Grovara.Engine;

/// <summary>
/// A saved 64-bit number, kept as invariant text because the file has no such kind. Absent or unreadable, it is 0; it never
/// reads below <paramref name="least"/>.
/// </summary>
public sealed class DoubleKey(string name, double least = double.NegativeInfinity)
{
    public string Name => name;

    public bool Exists => Preferences.HasKey(name);

    public double Value
    {
        get => Math.Max(least, StoredValue.GetDouble(name));
        set => StoredValue.SetDouble(name, value);
    }

    public void Delete() => Preferences.DeleteKey(name);
}
