namespace Addons.Modules;

/// <summary>Switches other objects on when it is created.</summary>
public sealed class ObjectsEnablerOnAwake : Component
{
    public required List<SceneObject> objectsToEnableOnAwake;

    protected override void OnCreate() => objectsToEnableOnAwake.ForEach(static sleeper => sleeper.Active = true);
}
