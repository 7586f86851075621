namespace Utilities;

/// <summary>A value shared through an asset by components that know nothing of each other.</summary>
public abstract class AbstractScriptableVariable<T> : ExtendedSettingsAsset where T : struct
{
    private T value;

    /// <summary>Raised after every store, also of an equal value, but not by a scene load.</summary>
    public event Action<T>? ValueChanged;

    /// <summary>What the variable holds at first, and again after every scene load.</summary>
    public T valueToInitOnSceneLoad
    {
        get;
        init => field = this.value = value;
    }

    public T Value
    {
        get => value;
        set
        {
            this.value = value;
            ValueChanged?.Invoke(value);
        }
    }

    protected override void OnSceneLoaded(string scene) => value = valueToInitOnSceneLoad;
}

/// <summary>A shared whole number.</summary>
public sealed class ScriptableInt : AbstractScriptableVariable<int>;

/// <summary>A shared position or direction.</summary>
public sealed class ScriptableVector3 : AbstractScriptableVariable<Vector3>;
