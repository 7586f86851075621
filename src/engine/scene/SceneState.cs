/*
 * New objects either enter the scene at once or, while Assemble runs a recipe, gather in a list so
 * that the whole batch goes live together or becomes an inert template. Starts, removals and timed
 * destructions wait in queues: Call loads new assets and starts new components before it calls a
 * hook, and EndFrame carries out the removals, then the destructions, then a requested reload.
 * Load and Close share Unload, which takes down root objects and, through them, their children.
 */
namespace Grovara.Engine;

/// <summary>Keeps a run's objects and assets, calls their hooks, and carries out what waits for the end of the frame.</summary>
internal sealed class SceneState
{
    private readonly LiveList<Component>[] listeners =
        [.. Enumerable.Range(0, HookTable.RecurringHooks).Select(_ => new LiveList<Component>())];
    private readonly Queue<Component> toStart = [];
    private readonly Queue<Component> toRemove = [];
    private readonly PriorityQueue<SceneObject, (double Time, int Id)> toDestroy = new();
    private readonly List<SettingsAsset> assets = [];
    private List<SceneObject>? assembling;
    private Action? build;
    private Action? whileUnloaded;
    private bool isReloadDue;
    /// <summary>
    /// Index of the first asset not yet loaded from here; those before it have had their turn.
    /// </summary>
    private int loadedAssets;
    private int lastId;

    public event Action<string>? Loaded;

    public string Name { get; private set; } = "";
    public LiveList<SceneObject> Objects { get; } = new();
    public bool IsUnloading { get; private set; }
    public bool ShowsDebugDrawing { get; set; }

    public int NextId() => ++lastId;

    public void Admit(SettingsAsset asset) => assets.Add(asset);

    public void Admit(SceneObject sceneObject)
    {
        if (assembling is not null)
        {
            assembling.Add(sceneObject);
            return;
        }

        Enter(sceneObject);
        sceneObject.RefreshActivity();
    }

    public void Forget(SceneObject sceneObject) => Objects.Remove(sceneObject);

    public T Assemble<T>(Func<T> recipe, AssemblyKind kind)
    {
        // A copy made inside another recipe joins the outer batch, so it goes live, or turns into
        // template, together with the rest.
        if (kind == AssemblyKind.Copy && assembling is not null)
            return recipe();

        // The right side is read from left to right: outer gets the old list before a new one
        // takes its place.
        var (outer, made) = (assembling, assembling = []);
        T result;
        try
        {
            result = recipe();
        }
        finally
        {
            assembling = outer;
        }

        if (kind == AssemblyKind.Original)
        {
            made.ForEach(sceneObject => sceneObject.IsTemplate = true);
            return result;
        }

        if (kind == AssemblyKind.Scene)
            LoadNewAssets();
        // All enter before any is refreshed, so the first enable hook already finds the whole
        // batch in Objects.
        made.ForEach(Enter);
        made.ForEach(sceneObject => sceneObject.RefreshActivity());
        return result;
    }

    public void Load(string name, Action buildScene)
    {
        Unload(includingSurvivors: false);
        // The field is emptied before the actions run, so one requested meanwhile is kept for the
        // next load.
        Guarded.Raise(Interlocked.Exchange(ref whileUnloaded, null));
        (Name, build) = (name, buildScene);
        Assemble(() =>
        {
            buildScene();
            return this;
        }, AssemblyKind.Scene);

        // Hooks run by the assembly may have made further assets, which must be loaded before the
        // handlers and first starts below.
        LoadNewAssets();
        Guarded.Raise(Loaded, name);
        StartNewComponents();
    }

    public void RequestReload(Action? action) => (isReloadDue, whileUnloaded) = (true, whileUnloaded + action);

    public void StartSoon(Component component) => toStart.Enqueue(component);

    public void RemoveLater(Component component) => toRemove.Enqueue(component);

    /// <summary>
    /// Ordered by due time, then by id. At time 10 a delay of 0.5 gives 10.5, and the first
    /// EndFrame at or past that destroys the object.
    /// </summary>
    public void DestroyLater(SceneObject sceneObject, float seconds) =>
        toDestroy.Enqueue(sceneObject, (Time.PreciseNow + seconds, sceneObject.Id));

    public void Listen(Component component, Hook[] hooks, bool listens)
    {
        foreach (var hook in hooks)
        {
            if (listens)
                listeners[(int)hook].Add(component);
            else
                listeners[(int)hook].Remove(component);
        }
    }

    public void Call(Hook hook)
    {
        LoadNewAssets();
        StartNewComponents();
        CallStarted(hook);
    }

    /// <summary>Calls only components that have started: a paused run starts nothing.</summary>
    public void CallStarted(Hook hook)
    {
        foreach (var component in listeners[(int)hook])
            component.Call(hook);
    }

    public void EndFrame()
    {
        while (toRemove.TryDequeue(out var component))
            component.SceneObject.RemoveNow(component);

        while (toDestroy.TryPeek(out _, out var due) && due.Time <= Time.PreciseNow)
        {
            var sceneObject = toDestroy.Dequeue();
            sceneObject.BeginDying();
            // Does nothing for an object already destroyed, so one queued twice or unloaded
            // earlier does no harm here.
            sceneObject.FinishDying();
        }

        if (isReloadDue && build is not null)
            Runtime.Current.LoadScene(Name, build);
        isReloadDue = false;
    }

    public void Close()
    {
        // Survivors go second and assets last, so each is still there for the disable hooks of
        // what goes before it.
        Unload(includingSurvivors: false);
        Unload(includingSurvivors: true);
        assets.ForEach(asset => asset.Unload());
    }

    private void Enter(SceneObject sceneObject)
    {
        sceneObject.EnterScene();
        Objects.Add(sceneObject);
    }

    private void LoadNewAssets()
    {
        // The index moves on before Load runs, so an asset made by another's OnEnable is picked up
        // by this same loop.
        while (loadedAssets < assets.Count)
            assets[loadedAssets++].Load();
    }

    private void StartNewComponents()
    {
        while (toStart.TryDequeue(out var component))
            component.StartIfDue();
    }

    // The last hooks may make objects or set children free, so it takes as many rounds as leave some behind.
    private void Unload(bool includingSurvivors)
    {
        const int MostRounds = 8;

        IsUnloading = true;
        for (var round = 0; round < MostRounds; round++)
        {
            var roots = Objects
                .Where(root => root.Transform.Parent is null && (includingSurvivors || !root.SurvivesSceneLoads)).ToList();
            // Every root is disabled before the first is dismantled, so disable hooks can still
            // reach other trees.
            roots.ForEach(root => root.BeginDying());
            roots.ForEach(root => root.FinishDying());
        }
        IsUnloading = false;
    }
}
