namespace Utilities;

/// <summary>
/// Parks scene objects and hands them out again, newest first: under the template they came from or, failing that, under
/// the component type named at the push. A pulled object belongs to its caller until it is pushed back.
/// </summary>
public static class ObjectPool
{
    private const string LogPrefix = "Object Pool: ";

    private static readonly RunLocal<ParkedObjects> Parked = new(() => new ParkedObjects());
    private static readonly RunLocal<bool> Logging = new();

    /// <summary>Logs every push, pull and creation.</summary>
    public static bool IsLoggingEnabled
    {
        get => Logging.Value;
        set => Logging.Value = value;
    }

    /// <summary>Parked objects of both kinds.</summary>
    public static int CurrentObjectsCount => Parked.Value.Count;

    public static T PullOrCreate<T>(T template) where T : Component => PullOrCreate<T>(template.SceneObject);

    public static T PullOrCreate<T>(SceneObject template) where T : Component
    {
        var pool = Parked.Value;
        var root = template.Transform.Root.SceneObject;
        var reused = pool.Take(root.Id) ?? pool.Take(typeof(T));
        var instance = reused ?? root.Copy();
        pool.RecordOrigin(instance, root.Id);
        if (reused is not null)
            HandOut(reused);
        else if (IsLoggingEnabled)
            Log.Info($"{LogPrefix}Object Created. Object Name = {instance.Name}");

        return instance.Require<T>();
    }

    /// <summary>Null for an amount of zero or less, or without a template.</summary>
    public static T[]? PullOrCreate<T>(T? template, int amount) where T : Component =>
        PullOrCreate<T>(template?.SceneObject, amount);

    /// <summary>Null for an amount of zero or less, or without a template.</summary>
    public static T[]? PullOrCreate<T>(SceneObject? template, int amount) where T : Component
    {
        if (amount <= 0)
            return null;
        if (template is not null)
            return [.. Enumerable.Range(0, amount).Select(_ => PullOrCreate<T>(template))];

        Log.Error($"{LogPrefix}Object you try to instantiate is null.");
        return null;
    }

    public static T PullOrCreate<T>() where T : Component, new() => PullOrCreate<T>(typeof(T).Name.AddSpaces());

    public static T PullOrCreate<T>(string name) where T : Component, new()
    {
        if (Parked.Value.Take(typeof(T)) is not { } reused)
            return new SceneObject(name).Add(new T());

        reused.Name = name;
        HandOut(reused);
        return reused.Require<T>();
    }

    /// <summary>Null for an amount of zero or less.</summary>
    public static T[]? PullOrCreate<T>(int amount) where T : Component, new()
    {
        if (amount > 0)
            return [.. Enumerable.Range(0, amount).Select(_ => PullOrCreate<T>())];

        Log.Info($"{LogPrefix}Objects create amount <= 0");
        return null;
    }

    public static void Push<T>(T? obj) where T : Component => Push<T>(obj?.SceneObject);

    public static void Push<T>(SceneObject? obj) where T : Component
    {
        // Whatever is handed back while the scene is taken down goes with it, and may be gone already.
        if (Scene.IsUnloading)
            return;

        if (obj is not { IsAlive: true })
            Log.Error($"{LogPrefix}Object you try to push is null.");
        else if (obj.IsTemplate)
            Log.Error($"{LogPrefix}Object you try to push is a template asset ({obj.Name}).");
        else if (Parked.Value.Contains(obj))
            Log.Warning($"{LogPrefix}Object you try to push is already in pool. {Describe(obj)}");
        else
            Park(obj, Parked.Value.StackFor(obj, typeof(T)));
    }

    public static void Push<T>(IEnumerable<T> objects) where T : Component
    {
        foreach (var obj in objects)
            Push(obj);
    }

    public static void PushDelayed<T>(T obj, float time) where T : Component => PushDelayed<T>(obj.SceneObject, time);

    public static void PushDelayed<T>(SceneObject obj, float time) where T : Component =>
        RoutineUtils.Start(RoutineUtils.Delay(time, () => PushIfAlive<T>(obj)));

    public static void PushOnNextFrame<T>(T obj) where T : Component => PushOnNextFrame<T>(obj.SceneObject);

    public static void PushOnNextFrame<T>(SceneObject obj) where T : Component =>
        RoutineUtils.Start(RoutineUtils.ExecuteAfter(() => PushIfAlive<T>(obj)));

    /// <summary>For an object known not to be parked. The test is so cheap that it is made all the same.</summary>
    public static void PushUnsafe<T>(T? obj) where T : Component => Push(obj);

    public static void PushUnsafe<T>(SceneObject? obj) where T : Component => Push<T>(obj);

    /// <summary>Stocks a template with an object made for it in advance, which must not be parked already.</summary>
    public static void PushUnsafe<T>(T obj, int templateId) where T : Component => PushUnsafe(obj.SceneObject, templateId);

    public static void PushUnsafe(SceneObject obj, int templateId) => Park(obj, Parked.Value.StackFor(templateId));

    public static void RemoveAllObjects<T>(T template) where T : Component => RemoveAllObjects(template.SceneObject);

    public static void RemoveAllObjects(SceneObject template) => RemoveAllObjects(template.Id);

    /// <summary>Destroys the template's parked objects. Those that are in use can still be pushed back.</summary>
    public static void RemoveAllObjects(int templateId) => Parked.Value.DestroyAll(templateId);

    // The shared runner outlives the scene, so a reload may have taken the object in the meantime.
    private static void PushIfAlive<T>(SceneObject obj) where T : Component
    {
        if (obj.IsAlive)
            Push<T>(obj);
    }

    private static void Park(SceneObject obj, List<SceneObject> stack)
    {
        var pool = Parked.Value;
        if (pool.TrimIfFull() is { } removed)
            Log.Info($"{LogPrefix}Pool is full. Destroying Old Objects. Removed objects count = {removed}");

        pool.Park(obj, stack);
        if (IsLoggingEnabled)
            Log.Info($"{LogPrefix}Object Pushed. {Describe(obj)}");
    }

    private static void HandOut(SceneObject obj)
    {
        obj.IsUnlisted = false;
        obj.Active = true;
        if (IsLoggingEnabled)
            Log.Info($"{LogPrefix}Object Pulled. Object Name = {obj.Name}");
    }

    private static string Describe(SceneObject obj) => $"Object Name = {obj.Name}, ID = {obj.Id}";
}
