namespace Grovara.Engine;

/// <summary>
/// The saved values in memory. Snapshots go to the writer only between frames, so whatever one frame changes,
/// such as both sides of a purchase, is saved whole or not at all.
/// </summary>
public sealed class PreferenceStore(PreferenceValues? loaded = null, IPreferenceWriter? writer = null)
{
    private const double SecondsBetweenWrites = 0.5;

    private readonly PreferenceValues values = loaded ?? new PreferenceValues();
    private readonly List<Action<PreferenceValues>> caches = [];
    private bool hasChanges;
    private double nextWriteTime;

    public IEnumerable<string> Keys => values.Keys;

    /// <summary>The values as they stand, with what the caches hold and have not stored yet.</summary>
    public PreferenceValues Snapshot()
    {
        var snapshot = values.Clone();
        foreach (var cache in caches)
            cache(snapshot);
        return snapshot;
    }

    /// <summary>
    /// Adds a cache of values that are stored only now and then, such as wood: <paramref name="writeInto"/> puts its newer
    /// values into every snapshot, so that a snapshot holds both sides of a trade whether or not the trade's code remembers.
    /// </summary>
    public void AddCache(Action<PreferenceValues> writeInto) => caches.Add(writeInto);

    public void RemoveCache(Action<PreferenceValues> writeInto) => caches.Remove(writeInto);

    public bool HasKey(string key) =>
        values.Ints.ContainsKey(key) || values.Floats.ContainsKey(key) || values.Strings.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => values.Floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => values.Strings.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(values.Ints, key, value);

    public void SetFloat(string key, float value) => Set(values.Floats, key, value);

    public void SetString(string key, string value) => Set(values.Strings, key, value);

    public void DeleteKey(string key) => hasChanges |= values.Remove(key);

    public void DeleteAll()
    {
        foreach (var key in Keys)
            DeleteKey(key);
    }

    internal void RequestSave() => nextWriteTime = 0;

    internal void SaveIfDue(double realTime)
    {
        if (!hasChanges || realTime < nextWriteTime)
            return;

        nextWriteTime = realTime + SecondsBetweenWrites;
        HandOver();
    }

    internal void SaveNow()
    {
        if (hasChanges)
            HandOver();
        nextWriteTime = 0;
        writer?.Flush();
    }

    private void HandOver()
    {
        hasChanges = false;
        writer?.Write(Snapshot());
    }

    private void Set<T>(Dictionary<string, T> kind, string key, T value)
    {
        if (!kind.TryGetValue(key, out var stored))
            values.Remove(key);
        else if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        kind[key] = value;
        hasChanges = true;
    }
}
