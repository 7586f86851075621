namespace Grovara.Engine;

/// <summary>A saved point in the world, kept as "x|y|z" in invariant text. Absent or unreadable, it has none.</summary>
public sealed class PositionKey(string name) : StoredKey(name)
{
    public bool TryGet(out Vector3 position) => StoredValue.TryGetPosition(Name, out position);

    public void Set(Vector3 position) => StoredValue.SetPosition(Name, position);
}
