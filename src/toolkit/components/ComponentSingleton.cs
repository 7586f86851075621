namespace Utilities;

/// <summary>A component of which a run has one. One found in the scene goes with it; one made here outlives scenes.</summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>, new()
{
    private static readonly Lock LockObject = new();
    private static readonly RunLocal<T?> instance = new();
    private static readonly RunLocal<bool> applicationIsQuitting = new();

    /// <summary>Null for the rest of the run once any <typeparamref name="T"/> has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting.Value)
                return null;

            lock (LockObject)
                return instance.Value is { IsAlive: true } existing ? existing : instance.Value = Scene.Find<T>() ?? Create();
        }
    }

    /// <summary>Finds or makes the instance ahead of its first use.</summary>
    public static void Initialize() => instance.Value = Instance;

    protected override void OnDestroy() => applicationIsQuitting.Value = true;

    private static T Create() => new SceneObject($"(singleton) {typeof(T).FullName}") { SurvivesSceneLoads = true }.Add(new T());
}
