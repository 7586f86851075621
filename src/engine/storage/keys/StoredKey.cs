namespace Grovara.Engine;

/// <summary>A saved value's name, the same string as in the file. Each kind of key adds how its value is read and written.</summary>
public abstract class StoredKey(string name)
{
    public string Name => name;

    public bool Exists => Preferences.HasKey(name);

    public void Delete() => Preferences.DeleteKey(name);
}
