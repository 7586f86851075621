namespace Grovara.Engine;

/// <summary>A saved moment, kept as the decimal text of its ticks. Absent or unreadable, it has no time, and 0 ticks.</summary>
public sealed class TimeKey(string name) : StoredKey(name)
{
    /// <summary>The stored number as it stands, which a damaged save may have put out of the range of dates.</summary>
    public long Ticks
    {
        get => StoredValue.GetLong(Name);
        set => StoredValue.SetLong(Name, value);
    }

    /// <summary>Reads the moment, when the stored number is one.</summary>
    public bool TryGet(out DateTime time) => StoredValue.TryGetTicks(Name, out time);

    public void Set(DateTime time) => Ticks = time.Ticks;
}
