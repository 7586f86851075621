namespace Grovara.Engine;

/// <summary>
/// One behaviour or property of a <see cref="Engine.SceneObject"/>. The engine calls the hooks that it overrides.
/// </summary>
public abstract class Component
{
    private Hook[] recurringHooks = [];
    private List<Routine>? routines;
    private Subscriptions? untilDisabled;
    private Subscriptions? untilDestroyed;
    private bool isCreated;
    private bool isStarted;
    private bool isDestroyed;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>Unique in the run, and the same in every run with the same seed and input.</summary>
    public int Id { get; private set; }

    /// <summary>The name of the object.</summary>
    public string Name => SceneObject.Name;

    /// <summary>False once destruction has taken place, at the end of the frame that asked for it.</summary>
    public bool IsAlive => !isDestroyed;

    /// <summary>The component's own switch. Switching it off leaves its routines running.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
                Refresh();
        }
    } = true;

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => SceneObject.Require<T>();

    /// <summary>Runs the first step at once. The routine ends for good when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator body)
    {
        var runtime = Runtime.Current;
        var routine = new Routine(runtime.Routines, this, body);
        if (IsAlive && SceneObject.IsActiveInScene)
        {
            (routines ??= []).Add(routine);
            routine.Resume(runtime.Clock);
        }
        else
        {
            routine.Stop();
            if (!runtime.Scene.IsUnloading)
                Log.Error($"A routine cannot start on {this}: its object is not active.");
        }
        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>
    /// Attaches a handler to an event until this component is next disabled, or destroyed, when it is detached by itself:
    /// <c>Listen(OnHit, h => tree.Hit += h, h => tree.Hit -= h)</c>. Listening again from the same line with the same
    /// handler to the same source replaces the earlier attachment, so a handler never hears one event twice; each other
    /// source, such as each tree of a loop, is heard as well.
    /// </summary>
    protected void Listen<THandler>(THandler handler, Action<THandler> add, Action<THandler> remove)
        where THandler : Delegate => Subscribe(ref untilDisabled, handler, add, remove);

    /// <summary>As <see cref="Listen{THandler}"/>, but the handler stays attached while the component is off.</summary>
    protected void ListenUntilDestroyed<THandler>(THandler handler, Action<THandler> add, Action<THandler> remove)
        where THandler : Delegate => Subscribe(ref untilDestroyed, handler, add, remove);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Runtime.Current.Scene.RemoveLater(this);

    public override string ToString() => $"{GetType().Name} of {SceneObject}";

    /// <summary>Once, when the object is first active in the scene, whether or not the component is enabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first frame or physics hook.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    /// <summary>After every frame hook, routine and animator, and after the camera has moved.</summary>
    protected virtual void OnAfterFrame()
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    /// <summary>Each frame while <see cref="Scene.ShowsDebugDrawing"/> is on: the place for debug lines.</summary>
    protected virtual void OnDrawDebug()
    {
    }

    /// <summary>Each frame while the run is paused, in place of every other frame hook: the background's only work.</summary>
    protected virtual void OnPausedFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    private void Subscribe<THandler>(
        ref Subscriptions? subscriptions, THandler handler, Action<THandler> add, Action<THandler> remove)
        where THandler : Delegate
    {
        // A destroyed component is never disabled or destroyed again: nothing would detach the handler.
        if (IsAlive)
            (subscriptions ??= new()).Attach(handler, add, remove);
    }

    internal void AttachTo(SceneObject owner, int id)
    {
        if (SceneObject is not null)
            throw new InvalidOperationException($"{this} cannot be added a second time.");
        (SceneObject, Id) = (owner, id);
    }

    internal void Forget(Routine routine)
    {
        if (routines?.LastIndexOf(routine) is >= 0 and var index)
            routines.RemoveAt(index);
    }

    /// <summary>Calls the hooks that a change of the object's or the component's switch has made due.</summary>
    internal void Refresh()
    {
        if (!isCreated && IsAlive && SceneObject.IsActiveInScene)
        {
            isCreated = true;
            Call(Hook.Create);
        }

        var shouldRun = isCreated && IsAlive && Enabled && SceneObject.IsActiveInScene;
        if (shouldRun != IsActiveAndEnabled)
        {
            IsActiveAndEnabled = shouldRun;
            if (isStarted)
                Runtime.Current.Scene.Listen(this, recurringHooks, shouldRun);
            else if (shouldRun)
                Runtime.Current.Scene.StartSoon(this);
            if (!shouldRun)
                untilDisabled?.DetachAll();
            Call(shouldRun ? Hook.Enable : Hook.Disable);
        }

        if (!SceneObject.IsActiveInScene)
            StopAllRoutines();
    }

    internal void StartIfDue()
    {
        if (isStarted || !IsActiveAndEnabled)
            return;

        isStarted = true;
        recurringHooks = HookTable.OverriddenBy(GetType());
        Runtime.Current.Scene.Listen(this, recurringHooks, true);
        Call(Hook.Start);
    }

    internal void DestroyNow()
    {
        if (isDestroyed)
            return;

        Enabled = false;
        StopAllRoutines();
        isDestroyed = true;
        untilDisabled?.DetachAll();
        untilDestroyed?.DetachAll();
        if (isCreated)
            Call(Hook.Destroy);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.AfterFrame: OnAfterFrame(); break;
                case Hook.Pause: OnPause(Runtime.Current.IsPaused); break;
                case Hook.DrawDebug: OnDrawDebug(); break;
                case Hook.PausedFrame: OnPausedFrame(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
