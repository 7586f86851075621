/*
 * Keeps each id's value as four floats in one unsorted list, whether it was set as a number or a
 * colour. Reads and writes find their entry by a linear scan, and Set replaces an entry whose id
 * is present, so an id occurs at most once.
 */
using System.Runtime.InteropServices;

namespace Grovara.Engine;

/// <summary>Numbers and colours by <see cref="MaterialProperty"/> id. On a renderer they override its materials.</summary>
public sealed class PropertyBlock
{
    private readonly List<(int Id, Vector4 Value)> values = [];

    public bool IsEmpty => values.Count == 0;

    public bool Has(int id) => IndexOf(id) >= 0;

    /// <summary>
    /// Stored as a float, so whole numbers beyond 16777216 may come back rounded; a fraction is cut
    /// toward zero.
    /// </summary>
    public int GetInt(int id) => (int)GetFloat(id);

    public float GetFloat(int id, float fallback = 0) => IndexOf(id) is >= 0 and var index ? values[index].Value.X : fallback;

    public Color GetColor(int id, Color fallback = default) =>
        IndexOf(id) is >= 0 and var index ? Color.From(values[index].Value) : fallback;

    public void SetInt(int id, int value) => SetFloat(id, value);

    /// <summary>
    /// Fills all four components, so Lerp can blend numbers and colours alike; GetFloat reads back
    /// the first.
    /// </summary>
    public void SetFloat(int id, float value) => Set(id, new Vector4(value));

    public void SetColor(int id, Color value) => Set(id, value.AsVector4());

    public void Clear() => values.Clear();

    public void CopyFrom(PropertyBlock? other)
    {
        // Clearing first would empty the source too.
        if (other == this)
            return;

        values.Clear();
        if (other is not null)
            values.AddRange(other.values);
    }

    /// <summary>Takes the blend of the values that both blocks have. Either may be this block itself.</summary>
    internal void Lerp(PropertyBlock from, PropertyBlock to, float t)
    {
        // A span, because Set may write to this same list, and a list's enumerator throws after
        // such a write. When either block is this one, the id is already here, so Set replaces in
        // place and the list never grows under the span.
        foreach (var (id, start) in CollectionsMarshal.AsSpan(from.values))
        {
            if (to.IndexOf(id) is >= 0 and var index)
                Set(id, Vector4.Lerp(start, to.values[index].Value, t));
        }
    }

    private void Set(int id, Vector4 value)
    {
        if (IndexOf(id) is >= 0 and var index)
            values[index] = (id, value);
        else
            values.Add((id, value));
    }

    private int IndexOf(int id)
    {
        for (var i = 0; i < values.Count; i++)
        {
            if (values[i].Id == id)
                return i;
        }

        return -1;
    }
}
