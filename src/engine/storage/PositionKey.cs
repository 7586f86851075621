namespace Grovara.Engine;

/// <summary>A saved point in the world, kept as "x|y|z" in invariant text. Absent or unreadable, it has none.</summary>
public sealed class PositionKey(string name)
{
    public string Name => name;

    public bool TryGet(out Vector3 position) => StoredValue.TryGetPosition(name, out position);

    public void Set(Vector3 position) => StoredValue.SetPosition(name, position);

    public void Delete() => Preferences.DeleteKey(name);
}
