namespace Grovara.Engine;

/// <summary>The loaded scene of the current run.</summary>
public static class Scene
{
    /// <summary>Raised with the scene's name after its objects were created and enabled, and before they start.</summary>
    public static event Action<string>? Loaded
    {
        add => State.Loaded += value;
        remove => State.Loaded -= value;
    }

    public static string Name => State.Name;

    /// <summary>Every object, active or not, oldest first. Templates are not among them.</summary>
    public static IEnumerable<SceneObject> Objects => State.Objects;

    public static int ObjectCount => State.Objects.Count;

    /// <summary>The scene's objects are being destroyed, for a load or at the end of the run.</summary>
    public static bool IsUnloading => State.IsUnloading;

    /// <summary>Whether components are asked for their debug lines.</summary>
    public static bool ShowsDebugDrawing { get => State.ShowsDebugDrawing; set => State.ShowsDebugDrawing = value; }

    private static SceneState State => Runtime.Current.Scene;

    /// <summary>Searches the whole scene: not for every frame.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <inheritdoc cref="Find{T}"/>
    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class => Objects
        .Where(sceneObject => includeInactive || sceneObject.IsActiveInScene)
        .SelectMany(sceneObject => sceneObject.Components.OfType<T>());

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) =>
        Objects.FirstOrDefault(sceneObject => sceneObject.IsActiveInScene && sceneObject.Name == name);

    /// <summary>Runs <paramref name="build"/>, and brings the objects it makes to life only when all are wired.</summary>
    public static T Assemble<T>(Func<T> build) => State.Assemble(build, AssemblyKind.Copy);

    /// <summary>At the end of this frame, unloads the scene and builds it anew.</summary>
    /// <param name="whileUnloaded">Runs after the old scene's last hook and before the new one is built.</param>
    public static void Reload(Action? whileUnloaded = null) => State.RequestReload(whileUnloaded);
}
