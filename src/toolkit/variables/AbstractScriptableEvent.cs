namespace Utilities;

/// <summary>An event shared through an asset. It outlives scenes, so whoever subscribes also unsubscribes.</summary>
public abstract class AbstractScriptableEvent<T> : SettingsAsset
{
    public event Action<T>? Event;

    public void Invoke(T value) => Event?.Invoke(value);
}

/// <summary>A shared event about a body.</summary>
public sealed class ScriptableRigidbodyEvent : AbstractScriptableEvent<Body>;
