namespace Grovara.Engine;

/// <summary>
/// Event handlers that a component has attached, each with the way to detach it again. A subscription is known by its
/// handler and by the code that detaches it, so that attaching again from the same line replaces the earlier attachment.
/// </summary>
internal sealed class Subscriptions
{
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
            if (attached[i].Handler.Equals(handler) && attached[i].Remove.Method == remove.Method)
                return i;
        }
        return -1;
    }
}
