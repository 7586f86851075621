namespace Grovara.Engine;

/// <summary>
/// A saved 64-bit number, kept as invariant text because the file has no such kind. Absent or unreadable, it is 0; it never
/// reads below <paramref name="least"/>.
/// </summary>
public sealed class DoubleKey(string name, double least = double.NegativeInfinity) : StoredKey(name)
{
    public double Value
    {
        get => Math.Max(least, StoredValue.GetDouble(Name));
        set => StoredValue.SetDouble(Name, value);
    }
}
