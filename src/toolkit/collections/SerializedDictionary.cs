namespace Utilities;

/// <summary>A dictionary that mirrors its pairs into two parallel lists, the form in which a serializer can store it.</summary>
public abstract class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    protected readonly List<TKey?> keyData = [];
    protected readonly List<TValue> valueData = [];

    /// <summary>Rewrites the lists from the pairs.</summary>
    public void OnBeforeStore()
    {
        keyData.Clear();
        keyData.AddRange(Keys);
        valueData.Clear();
        valueData.AddRange(Values);
    }

    /// <summary>Rebuilds the pairs from the lists. A missing key is skipped; a repeated one keeps its later value.</summary>
    public void OnAfterRestore()
    {
        Clear();
        foreach (var (key, value) in keyData.Zip(valueData))
        {
            if (key is not null)
                this[key] = value;
        }
    }
}
