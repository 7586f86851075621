namespace Utilities;

/// <summary>A settings asset that initialises itself anew after every scene load.</summary>
public abstract class ExtendedSettingsAsset : SettingsAsset
{
    /// <summary>Raised by <see cref="OnValidate"/>.</summary>
    public event Action? OnValuesChange;

    /// <summary>To be called by whoever has edited the asset's values.</summary>
    public void OnValidate() => OnValuesChange?.Invoke();

    protected override void OnEnable()
    {
        Scene.Loaded -= OnSceneLoaded;
        Scene.Loaded += OnSceneLoaded;
    }

    protected override void OnDisable() => Scene.Loaded -= OnSceneLoaded;

    protected virtual void OnSceneLoaded(string scene) => InitInternal();

    /// <summary>Runs once per scene load, after the scene's objects are created and before they start.</summary>
    protected virtual void InitInternal()
    {
    }
}
