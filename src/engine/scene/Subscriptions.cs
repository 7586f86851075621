using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Grovara.Engine;

/// <summary>
/// Event handlers that a component has attached, each with the way to detach it again. A subscription is known by its
/// handler, by the code that detaches it and by what that code has captured, its source: attaching again from the same line
/// to the same source replaces the earlier attachment, and each other source is a subscription of its own.
/// </summary>
internal sealed class Subscriptions
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> CapturedFields = new();

    private readonly List<(Delegate Handler, Delegate Remove, Action Detach)> attached = [];

    public void Attach<THandler>(THandler handler, Action<THandler> add, Action<THandler> remove)
        where THandler : Delegate
    {
        // The earlier source may be another one, as when a pooled component is set up anew.
        var index = IndexOf(handler, remove);
        if (index >= 0)
            attached[index].Detach();

        // Detaching first leaves the handler attached once, also where it was attached by other means.
        remove(handler);
        add(handler);
        var subscription = (handler, remove, (Action)(() => remove(handler)));
        if (index >= 0)
            attached[index] = subscription;
        else
            attached.Add(subscription);
    }

    public void DetachAll()
    {
        // A handler may attach or detach others while it goes.
        while (attached is [.., var last])
        {
            attached.RemoveAt(attached.Count - 1);
            try
            {
                last.Detach();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private int IndexOf(Delegate handler, Delegate remove)
    {
        for (var i = 0; i < attached.Count; i++)
        {
            var earlier = attached[i];
            if (earlier.Handler.Equals(handler) && earlier.Remove.Method == remove.Method
                && IsSameCapture(earlier.Remove.Target, remove.Target))
                return i;
        }
        return -1;
    }

    /// <summary>A lambda made anew on each call captures into a new object, so its captured values are compared.</summary>
    private static bool IsSameCapture(object? earlier, object? later)
    {
        if (ReferenceEquals(earlier, later))
            return true;
        if (earlier is null || later is null || earlier.GetType() != later.GetType() || !IsCapture(earlier))
            return false;

        foreach (var field in CapturedFields.GetOrAdd(earlier.GetType(), type => type.GetFields()))
        {
            var (was, now) = (field.GetValue(earlier), field.GetValue(later));
            if (!(IsCapture(was) ? IsSameCapture(was, now) : Equals(was, now)))
                return false;
        }
        return true;
    }

    private static bool IsCapture(object? target) => target?.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) == true;
}
