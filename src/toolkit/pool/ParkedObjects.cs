using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Utilities;

/// <summary>The books of one run's <see cref="ObjectPool"/>. Objects destroyed while parked are dropped when met.</summary>
internal sealed class ParkedObjects
{
    private const int maxObjectsCount = 2500;
    private const int removeOldestWhenFullAmount = 500;
    private const bool showPulledObjectsInHierarchy = false;

    // The stacks are lists with the newest object last, since a trim takes from the bottom.
    private readonly Dictionary<int, List<SceneObject>> pushedObjectsStack = [];
    private readonly Dictionary<Type, List<SceneObject>> pushedObjectsType = [];
    private readonly HashSet<int> pushedObjects = [];

    // The stack that each pulled object returns to. Weak, because many are destroyed and never come back.
    private readonly ConditionalWeakTable<SceneObject, List<SceneObject>> pulledObjects = [];

    public int Count => pushedObjects.Count;

    public bool Contains(SceneObject obj) => pushedObjects.Contains(obj.Id);

    public void RecordOrigin(SceneObject obj, int templateId) => pulledObjects.AddOrUpdate(obj, StackFor(templateId));

    public List<SceneObject> StackFor(int templateId) =>
        CollectionsMarshal.GetValueRefOrAddDefault(pushedObjectsStack, templateId, out _) ??= [];

    /// <summary>The stack of the template that the object came from, or else of the type.</summary>
    public List<SceneObject> StackFor(SceneObject obj, Type type) => pulledObjects.TryGetValue(obj, out var stack)
        ? stack
        : CollectionsMarshal.GetValueRefOrAddDefault(pushedObjectsType, type, out _) ??= [];

    public void Park(SceneObject obj, List<SceneObject> stack)
    {
        // Deactivating runs the object's hooks, which may use the pool: by then it counts as parked, but cannot be pulled yet.
        pushedObjects.Add(obj.Id);
        obj.IsUnlisted = !showPulledObjectsInHierarchy;
        obj.Active = false;
        obj.Transform.SetParent(null);
        stack.Add(obj);
    }

    public SceneObject? Take(int templateId) => Pop(pushedObjectsStack.GetValueOrDefault(templateId));

    public SceneObject? Take(Type type) => Pop(pushedObjectsType.GetValueOrDefault(type));

    public void DestroyAll(int templateId)
    {
        if (pushedObjectsStack.TryGetValue(templateId, out var stack))
            DestroyOldest(stack, stack.Count);
    }

    /// <summary>Destroys each template's share of the oldest objects and says how many went; null while there is room.</summary>
    public int? TrimIfFull()
    {
        if (Count >= maxObjectsCount)
            DropDestroyed();
        if (Count < maxObjectsCount)
            return null;

        var countBefore = Count;
        foreach (var stack in pushedObjectsStack.Values)
            DestroyOldest(stack, ((float)stack.Count / countBefore * removeOldestWhenFullAmount).FloorToInt());

        return countBefore - Count;
    }

    private SceneObject? Pop(List<SceneObject>? stack)
    {
        while (stack is [.., var newest])
        {
            stack.RemoveAt(stack.Count - 1);
            pushedObjects.Remove(newest.Id);
            if (newest.IsAlive)
                return newest;
        }

        return null;
    }

    private void DestroyOldest(List<SceneObject> stack, int amount)
    {
        for (var i = 0; i < amount; i++)
        {
            pushedObjects.Remove(stack[i].Id);
            stack[i].Destroy();
        }

        stack.RemoveRange(0, amount);
    }

    private void DropDestroyed()
    {
        foreach (var stack in pushedObjectsStack.Values.Concat(pushedObjectsType.Values))
            stack.RemoveAll(obj => !obj.IsAlive && pushedObjects.Remove(obj.Id));
    }
}
