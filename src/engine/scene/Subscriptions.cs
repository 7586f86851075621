namespace Grovara.Engine;

/// <summary>Event handlers that a component has attached, each with the way to detach it again.</summary>
internal sealed class Subscriptions
{
    private readonly List<(Delegate Handler, Delegate Remove, Action Detach)> attached = [];

    /// <summary>Detaches the handler before attaching it, so that attaching it twice leaves it attached once.</summary>
    public void Attach<THandler>(THandler handler, Action<THandler> add, Action<THandler> remove)
        where THandler : Delegate
    {
        remove(handler);
        add(handler);
        if (!Holds(handler, remove))
            attached.Add((handler, remove, () => remove(handler)));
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

    private bool Holds(Delegate handler, Delegate remove)
    {
        foreach (var entry in attached)
        {
            if (entry.Handler.Equals(handler) && entry.Remove.Equals(remove))
                return true;
        }
        return false;
    }
}
