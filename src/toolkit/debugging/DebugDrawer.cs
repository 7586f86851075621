namespace Utilities;

/// <summary>The unlisted object behind <see cref="DebugUtils"/>, and the parent of objects made for debugging.</summary>
public sealed class DebugDrawer : Component
{
    private readonly List<SceneObject> loggedObjects = [];

    public IReadOnlyList<SceneObject> LoggedObjects => loggedObjects;

    /// <summary>The length of the last frame.</summary>
    public float deltaTime { get; private set; }

    /// <summary>The length of the last physics step.</summary>
    public float fixedDeltaTime { get; private set; }

    public SceneObject CreateGM()
    {
        var marker = SceneObject.Child("Debug Object");
        loggedObjects.Add(marker);
        return marker;
    }

    public void RemoveGM(SceneObject marker)
    {
        loggedObjects.Remove(marker);
        marker.Destroy();
    }

    /// <summary>Shows nothing: debug drawing has lines only.</summary>
    public void DrawIcon(Vector3 position, string icon, float time = 0)
    {
    }

    /// <inheritdoc cref="DrawIcon"/>
    public void Log(object message, Vector3 position, float time = 0)
    {
    }

    protected override void OnCreate() => SceneObject.IsUnlisted = true;

    protected override void OnFrame() => deltaTime = Time.Delta;

    protected override void OnPhysicsStep() => fixedDeltaTime = Time.Delta;
}
