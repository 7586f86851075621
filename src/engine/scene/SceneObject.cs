using System.Buffers;

namespace Grovara.Engine;

/// <summary>A thing in the scene: a named <see cref="Engine.Transform"/> that carries components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private bool isInScene;
    private bool isDying;

    /// <summary>The object is live at once, or, inside a template's recipe, when the whole copy is wired.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        var scene = Runtime.Current.Scene;
        (Name, Id) = (name, scene.NextId());
        Transform = new Transform();
        Transform.AttachTo(this, scene.NextId());
        Transform.SetParent(parent, keepWorldPose: false);
        scene.Admit(this);
    }

    public string Name { get; set; }

    /// <summary>Unique in the run, and the same in every run with the same seed and input.</summary>
    public int Id { get; }

    public Transform Transform { get; }

    /// <summary>In the order they were added; the transform is not among them.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>0..31. Children keep their own.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Notify<IPlacementListener>(static listener => listener.OnLayerChanged());
        }
    }

    /// <summary>The object's own switch. Setting it calls the enable or disable hooks here and below before it returns.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the scene, and switched on together with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>False once destruction has taken place, at the end of the frame that asked for it.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Part of a template's inert original: in no scene, and never called.</summary>
    public bool IsTemplate { get; internal set; }

    /// <summary>Bookkeeping that a listing of the scene leaves out. It has no effect on drawing.</summary>
    public bool IsUnlisted { get; set; }

    /// <summary>For a root: it stays, with its children, when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>On the root of a template's original: what makes a copy, and returns that copy's root.</summary>
    internal Func<SceneObject>? Recipe { get; set; }

    /// <summary>How often the object has gone from active in the scene to inactive.</summary>
    internal int Deactivations { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this, Runtime.Current.Scene.NextId());
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Makes a child on the same layer.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default) =>
        new(name, Transform) { Layer = Layer, Transform = { LocalPosition = localPosition } };

    /// <summary>The descendant at a path of names such as "Body/Arm"; the object itself for the empty path.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;

        var slash = path.IndexOf('/');
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>The first component of that class or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return Transform as T;
    }

    /// <summary>A component that the object cannot do without.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first one here or below, active or not, parents before children.</summary>
    public T? Find<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
            found = Transform.Children[i].SceneObject.Find<T>();
        return found;
    }

    /// <summary>The nearest one here or above.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.FindAbove<T>();

    /// <summary>
    /// Every one here and below, active or not, parents before children; appended to the list, if one is given.
    /// </summary>
    public List<T> FindAll<T>(List<T>? found = null) where T : class
    {
        found ??= [];
        if (Transform is T transform)
            found.Add(transform);
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.FindAll(found);
        return found;
    }

    /// <summary>Destroys the object and its children at the end of this frame, or of a later one in game time.</summary>
    public void Destroy(float afterSeconds = 0) => Runtime.Current.Scene.DestroyLater(this, afterSeconds);

    public override string ToString() => $"'{Name}'";

    internal void EnterScene() => isInScene = true;

    internal void RefreshActivity()
    {
        if (!SpreadActivity())
            return;

        // Hooks may move, add and switch objects, so they are called from a list made beforehand.
        var affected = ArrayPool<Component>.Shared.Rent(CountComponents());
        var count = Collect(affected, 0);
        for (var i = 0; i < count; i++)
            affected[i].Refresh();
        affected.AsSpan(0, count).Clear();
        ArrayPool<Component>.Shared.Return(affected);
    }

    internal void NotifyReparented()
    {
        RefreshActivity();
        NotifyAncestryChanged();
    }

    /// <summary>The first half of destruction: every disable hook runs while all is still in place.</summary>
    internal void BeginDying()
    {
        isDying = true;
        RefreshActivity();
    }

    internal void FinishDying()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        for (var i = 0; i < components.Count; i++)
            components[i].DestroyNow();
        while (Transform.Children is [.., var child])
        {
            child.SceneObject.FinishDying();
            child.Detach();
        }
        Transform.DestroyNow();
        Transform.Detach();
        Runtime.Current.Scene.Forget(this);
    }

    internal void RemoveNow(Component component)
    {
        component.DestroyNow();
        components.Remove(component);
    }

    private bool SpreadActivity()
    {
        var isActive = isInScene && !isDying && Active && Transform.Parent?.SceneObject.IsActiveInScene != false;
        if (isActive == IsActiveInScene)
            return false;

        IsActiveInScene = isActive;
        if (!isActive)
        {
            Deactivations++;
            Transform.StopAllRoutines();
        }
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.SpreadActivity();
        return true;
    }

    private int CountComponents()
    {
        var count = components.Count;
        for (var i = 0; i < Transform.Children.Count; i++)
            count += Transform.Children[i].SceneObject.CountComponents();
        return count;
    }

    private int Collect(Component[] into, int count)
    {
        components.CopyTo(into, count);
        count += components.Count;
        for (var i = 0; i < Transform.Children.Count; i++)
            count = Transform.Children[i].SceneObject.Collect(into, count);
        return count;
    }

    private void NotifyAncestryChanged()
    {
        Notify<IPlacementListener>(static listener => listener.OnAncestryChanged());
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.NotifyAncestryChanged();
    }

    private void Notify<T>(Action<T> notice) where T : class
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T listener)
                notice(listener);
        }
    }
}
