namespace Grovara.Engine;

/// <summary>
/// Tuning values and shared services that outlive scenes. An asset belongs to the run that made it, and is loaded
/// before the scene that it was made for comes to life, or else before the next frame's hooks.
/// </summary>
public abstract class SettingsAsset
{
    private bool isLoaded;

    protected SettingsAsset()
    {
        var scene = Runtime.Current.Scene;
        (Id, Name) = (scene.NextId(), GetType().Name);
        scene.Admit(this);
    }

    public int Id { get; }

    public string Name { get; set; }

    /// <summary>For an asset that is needed before the engine gets to it. Does nothing the second time.</summary>
    public void Load()
    {
        if (isLoaded)
            return;

        isLoaded = true;
        Guarded.Call(this, static asset => asset.OnEnable());
    }

    public void Unload()
    {
        if (!isLoaded)
            return;

        isLoaded = false;
        Guarded.Call(this, static asset => asset.OnDisable());
    }

    public override string ToString() => Name;

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }
}
